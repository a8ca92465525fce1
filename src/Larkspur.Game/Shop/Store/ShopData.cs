namespace Larkspur.Game.Shop;

/// <summary>What is on sale, and where.</summary>
public sealed class ShopData : IChecked
{
    public List<CategoryData> categories = null!;

    /// <summary>The gem offers of the battle.</summary>
    public List<ShopReward> gemsItems = null!;

    /// <summary>For each pack that the menu may offer unasked, the percent chance that it is in the running.</summary>
    public float popupChance = 30;

    public void Check(DataCheck check)
    {
        check.Unique(categories, category => category.type);
        check.Between(popupChance, 0, 100);
        check.NotEmpty(gemsItems);
        check.That(gemsItems.TrueForAll(item => item.realMoney), nameof(gemsItems), "must all be realMoney: a battle has no till");
        foreach (var key in OfferLook.All.Select(offer => offer.RemoteKey))
        {
            var id = check.Settings.remoteDefaults.DefaultOf(key) ?? "";
            check.That(
                check.Settings.shopRewardsDataList.GetShopRewardById(id) != null,
                nameof(CategoryData.extraItems),
                $"the remote default \"{key}\" must hold an id of shop-rewards.json");
        }
    }
}
