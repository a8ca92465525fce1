namespace Larkspur.Game.Battle;

public sealed class GraveyardBuildingSettings : UnitSpawnBuildingSettings
{
    /// <summary>The radius in which its units explode, with the perk for it.</summary>
    public float explosionRange;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(explosionRange);
    }
}
