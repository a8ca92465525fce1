namespace Larkspur.Game.Shop;

internal static class RewardAmount
{
    /// <summary>An amount for a small label. A speed-up's is a time, and needs its unit.</summary>
    public static string Text(ShopReward reward, float amount) => reward switch
    {
        ShopRewardSpeedUp => Texts.Format("#HoursShort#", amount * 24),
        ShopRewardCurrency => Num.Text(amount),
        _ => $"x{Num.Text(amount)}",
    };
}
