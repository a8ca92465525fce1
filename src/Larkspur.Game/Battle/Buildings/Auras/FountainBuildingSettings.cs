namespace Larkspur.Game.Battle;

public sealed class FountainBuildingSettings : NeighbourAuraSettings
{
    /// <summary>The share of extra health at level 1. It doubles with each level.</summary>
    public float healthAugmentation;

    public float GetHealthAugmentation(int level) => healthAugmentation * MathF.Pow(2, level - 1);

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(healthAugmentation);
    }
}
