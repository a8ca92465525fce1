/*
 * Serves a pack both as a tile in the shop and as an icon elsewhere, as isPackInShop tells. The
 * base class resolves the reward from its id and calls UpdateVisual, and a click opens the pop-up
 * that fits the reward's type.
 */
namespace Larkspur.Game.Shop;

public sealed class PackShopItemDisplay : ExtraShopItemDisplay
{
    private const int FirstLevelWithIcon = 3;

    public bool isPackInShop;
    public PackQuantities quantities = new();

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        if (isPackInShop)
        {
            // A reward that is not a pack arrives here as null.
            quantities.Show(reward as ShopRewardPack);
            UpdateLockVisual(MenuPageType.King);
        }
        else if (SaveUtils.HasBoughtPremiumPack || GameManager.CurrentLevel < FirstLevelWithIcon)
        {
            // This branch only hides: levels 1 and 2 switch the icon off, and from level 3 it is
            // left as it is.
            iconMenu?.SetActive(false);
        }
    }

    protected override void ItemClickedAction()
    {
        // The id is resolved on activation, and tried once more here if it gave nothing then.
        if (reward is null)
        {
            SetPackFromId();
        }

        // The reward's type decides, not the tile, so a remote id can change which pop-up opens. A
        // null reward or a type without a case opens nothing.
        switch (reward?.shopItemType)
        {
            case ShopItemType.ShopItemStarterPack:
                StarterPackPopUpController.Instance.ToggleVisibility(true);
                break;
            case ShopItemType.ShopItemSetPack:
                HeavenlySetPackPopUpController.Instance.ToggleVisibility(true);
                break;
            case ShopItemType.ShopItemElectricGoddessPack:
                ElectricGoddessPackPopUpController.Instance.ToggleVisibility(true);
                break;
            case ShopItemType.ShopItemBlessingPack:
                BlessingPackPopUpController.Instance.ToggleVisibility(true);
                break;
            case ShopItemType.ShopItemPaladinPack:
                PaladinPackPopUpController.Instance.ToggleVisibility(true);
                break;
            case ShopItemType.ShopItemPremiumPack:
                PremiumPackPopUpController.Instance.ToggleVisibility(true);
                break;
        }
    }
}
