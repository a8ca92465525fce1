namespace Larkspur.Game.Shop;

public sealed class BlessingData : IChecked
{
    public required BlessingType type;

    /// <summary>The boost of the first video, in percent.</summary>
    public required float baseStat;

    /// <summary>What a level adds: percent of <see cref="baseStat"/> when earned by videos, whole points in the pack.</summary>
    public required float statIncrease;

    public float PackPercent => (Blessing.PackLevel * statIncrease) + baseStat;

    private float PromisedPercent => type == BlessingType.Gold ? 25 : 35;

    public float PercentAtLevel(int level) => baseStat + (baseStat * (statIncrease / 100f) * level);

    public void Check(DataCheck check)
    {
        check.Positive(baseStat);
        check.NotNegative(statIncrease);
        check.That(
            Math.Abs(PackPercent - PromisedPercent) < 0.001f,
            nameof(statIncrease),
            $"times {Blessing.PackLevel}, plus baseStat, must make the {PromisedPercent} % that the blessing pack promises");
    }
}
