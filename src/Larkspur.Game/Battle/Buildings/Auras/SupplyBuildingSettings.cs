namespace Larkspur.Game.Battle;

public sealed class SupplyBuildingSettings : NeighbourAuraSettings
{
    /// <summary>The share taken off a neighbour's cooldown for each level.</summary>
    public float reducedCD;

    public float effectScaling = 1;

    public float GetReducedCD(int level) => reducedCD * (effectScaling * level);

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Between(reducedCD, 0, 1);
        check.Positive(effectScaling);
    }
}
