namespace Larkspur.Game.Shop;

public sealed class DailyReward : IChecked
{
    public ShopReward reward = null!;

    /// <summary>Units of a currency, or days of a speed-up.</summary>
    public required int amount;

    public void Check(DataCheck check)
    {
        // The other kinds ignore their amount, so the video would double nothing.
        check.That(reward is ShopRewardCurrency or ShopRewardSpeedUp, nameof(reward), "must be a currency or a speed-up");
        check.Positive(amount);
    }
}
