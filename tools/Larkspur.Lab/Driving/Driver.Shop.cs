namespace Larkspur.Lab;

public sealed partial class Driver
{
    public static ShopReward Reward(string id) =>
        GameSettings.Instance.shopRewardsDataList.GetShopRewardById(id) ?? throw new ArgumentException($"There is no reward \"{id}\".");

    public void OpenShop()
    {
        Tap("ShopTab");
        Step();
    }

    /// <summary>Scrolls the open shop to an item's tile.</summary>
    public ShopItemDisplay ShopTile(string id)
    {
        var tile = Stage.FindAll<ShopItemDisplay>().Single(tile => tile.reward.Id == id && tile.Owner.GetInParents<ShopManager>() != null);
        ScrollTo(tile);
        return tile;
    }

    /// <summary>Taps an item's price in the open shop.</summary>
    public void BuyInShop(string id) => Tap(ShopTile(id).buyButton);

    /// <summary>Runs the grant of something that costs money, which no tap does.</summary>
    public void Grant(string id)
    {
        var reward = Reward(id);
        reward.Claim(reward.Quantity, CanvasManager.Instance.Owner);
        Step();
    }

    // Most offers come by chance, so without this any script could find the menu covered.
    private void DeclineUnaskedOffers()
    {
        if (!options.LeavesOffersOpen)
        {
            Decline(StarterPackPopUpController.Alive);
            Decline(PremiumPackPopUpController.Alive);
            Decline(HeavenlySetPackPopUpController.Alive);
            Decline(ElectricGoddessPackPopUpController.Alive);
        }

        static void Decline(IOfferPopUp? offer)
        {
            if (offer is { IsUnasked: true })
            {
                offer.OnCloseButtonClicked();
            }
        }
    }
}
