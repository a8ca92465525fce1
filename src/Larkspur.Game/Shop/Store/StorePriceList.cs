namespace Larkspur.Game.Shop;

/// <summary>Stands in for a store's price list. The prices are only shown: the game has no checkout.</summary>
public sealed class StorePriceList : IChecked
{
    public string currencySign = null!;

    /// <summary>By catalogue id.</summary>
    public Dictionary<string, float> prices = null!;

    public static StorePriceList Current => GameSettings.Instance.storePriceList;

    public float GetPrice(ShopReward reward) => prices.GetValueOrDefault(reward.Id);

    /// <summary>Empty for what the list does not hold.</summary>
    public string GetPriceText(ShopReward? reward) =>
        reward != null && prices.TryGetValue(reward.Id, out var price) ? currencySign + price.ToString("F2", Host.Culture) : "";

    public void Check(DataCheck check)
    {
        foreach (var reward in check.Settings.shopRewardsDataList.shopRewards.Where(reward => reward.realMoney))
        {
            check.That(GetPrice(reward) > 0, nameof(prices), $"lacks a price for \"{reward.Id}\"");
        }
    }
}
