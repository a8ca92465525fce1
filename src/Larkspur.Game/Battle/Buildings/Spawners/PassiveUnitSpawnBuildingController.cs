namespace Larkspur.Game.Battle;

/// <summary>The graveyard. It raises a unit whenever one of the player's falls; those that it raised do not rise again.</summary>
public sealed class PassiveUnitSpawnBuildingController : SpawnerController
{
    public void SpawnPassiveUnit()
    {
        if (UnitsManager.Instance.EnemyUnits.Count == 0 || Units.Count >= MaxPop || IsDestroyed)
        {
            return;
        }

        var unitLevel = GameManager.ActualLevel + Level - 1;
        Raise(unitLevel);
        for (var i = 0; i < PerksRessources.additionalGraveyardUnits; i++)
        {
            Raise(unitLevel - 1);
        }
    }

    private void Raise(int unitLevel)
    {
        var clone = Spawn(unitLevel);
        clone.isAClone = true;
        clone.shouldExplode = PerksRessources.shouldUnitFromGraveyardExplode;
        clone.explosionRange = ((GraveyardBuildingSettings)buildingSettings).explosionRange;
    }
}
