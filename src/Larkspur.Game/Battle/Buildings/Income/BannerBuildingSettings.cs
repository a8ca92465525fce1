namespace Larkspur.Game.Battle;

public sealed class BannerBuildingSettings : BuildingSettings
{
    /// <summary>The factor on the reroll price for each level.</summary>
    public float priceDecrease;

    public float GetPriceDecrease(int level) => MathF.Pow(priceDecrease, level);

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Between(priceDecrease, 0, 1);
    }
}
