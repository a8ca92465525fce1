namespace Larkspur.Game.Shop;

/// <summary>What is on sale, and where.</summary>
public sealed class ShopData : IChecked
{
    /// <summary>The chance of a pack that the data leaves out.</summary>
    public const float DefaultPopupChance = 30;

    public List<CategoryData> categories = null!;

    /// <summary>The gem offers of the battle.</summary>
    public List<ShopReward> gemsItems = null!;

    /// <summary>For each pack, by its id, the percent chance that the menu offers it unasked.</summary>
    public Dictionary<string, float> popupChance = [];

    /// <summary>0 for no pack: the menu never offers it unasked.</summary>
    public float PopupChanceOf(ShopReward? pack) =>
        pack == null ? 0 : popupChance.GetValueOrDefault(pack.Id, DefaultPopupChance);

    public void Check(DataCheck check)
    {
        check.Unique(categories, category => category.type);
        check.NotEmpty(gemsItems);
        check.That(gemsItems.TrueForAll(item => item.realMoney), nameof(gemsItems), "must all be realMoney: a battle has no till");
        foreach (var (id, chance) in popupChance)
        {
            check.That(check.Settings.shopRewardsDataList.GetShopRewardById(id) is ShopRewardPack, nameof(popupChance), $"{id} is no pack");
            check.Between(chance, 0, 100, $"{nameof(popupChance)}.{id}");
        }

        // The offer would show a price that nobody can pay.
        foreach (var pack in check.Settings.shopRewardsDataList.shopRewards.OfType<ShopRewardPack>().Where(pack => pack.gemCost <= 0))
        {
            check.That(
                PopupChanceOf(pack) == 0,
                nameof(popupChance),
                $"must be 0 for {pack.Id}, which has no price in gems and cannot be bought");
        }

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
