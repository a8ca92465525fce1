namespace Larkspur.Game.Shop;

/// <summary>What the speed-up's pop-up offers.</summary>
public sealed class SpeedUpSettings : IChecked
{
    public List<ShopReward> menuOffers = [];
    public List<ShopReward> battleOffers = [];

    /// <summary>Granted by the daily video, for <see cref="GeneralData.speedUpDuration"/> days.</summary>
    public ShopRewardSpeedUp videoReward = null!;

    // The notice for a price that the player cannot pay belongs to the shop, and a battle has none.
    public void Check(DataCheck check) => check.That(
        battleOffers.TrueForAll(offer => offer is { gemCost: 0, coinCost: 0 }), nameof(battleOffers), "must not cost gems or coins");
}
