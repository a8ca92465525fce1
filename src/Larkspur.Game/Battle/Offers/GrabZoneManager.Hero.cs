namespace Larkspur.Game.Battle;

// The hero is offered on a spot of its own beside the row: free the first time, for a video after it has fallen.
public sealed partial class GrabZoneManager
{
    private const int FirstWaveIndexWithHero = 2;
    private const int FirstLevelIndexWithHero = 5;

    /// <summary>On its spot or on the board.</summary>
    public static BuildingController? spawnedHeroBuilding;

    public SceneObject heroBuildingPos = null!;

    /// <summary>How far the row moves to the right while the hero waits on its spot.</summary>
    public float shiftForHero;

    /// <summary>The hero has stood on the board in this battle.</summary>
    public static bool heroInitialSpawnDone { get; set; }

    public void RemoveHeroBuilding()
    {
        (spawnedHeroBuilding as HeroBuilding)?.RemoveSelf();
        spawnedHeroBuilding = null;
    }

    private void TrySpawnHeroBuilding()
    {
        var isDue = RoundManager.Instance.ActualRoundIndex >= FirstWaveIndexWithHero
            && GameManager.CurrentLevelIndex >= FirstLevelIndexWithHero;
        if (!isDue || spawnedHeroBuilding.IsAlive() || (heroInitialSpawnDone && !RVManager.CanShowRV))
        {
            return;
        }

        SpawnHeroBuilding();
        if (heroInitialSpawnDone && spawnedHeroBuilding is HeroBuilding { isRVActivated: false } hero)
        {
            hero.SetBuildingToRV();
        }
    }

    private void SpawnHeroBuilding()
    {
        spawnedHeroBuilding = BuildingsManager.Instance.SpawnBuilding(BuildingType.HeroBuilding);
        spawnedHeroBuilding?.Position = heroBuildingPos.Position;
    }

    private void RemoveHeroBuildingNoPlaced()
    {
        if (spawnedHeroBuilding is { OnBoard: false })
        {
            RemoveHeroBuilding();
        }
    }
}
