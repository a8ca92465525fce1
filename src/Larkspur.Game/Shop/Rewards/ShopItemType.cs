/*
 * Tags each ShopReward with a kind; ShopReward scales quantity and title by the player's level for
 * ShopItemCoins alone.
 */
namespace Larkspur.Game.Shop;

public enum ShopItemType
{
    ShopItemSpeedUp = 0,
    ShopItemGems = 1,
    ShopItemCoins = 2,
    ShopItemNoAds = 3,
    ShopItemTickets = 4,
    ShopItemStarterPack = 5,
    ShopItemGemsReroll = 6,
    ShopItemSetPack = 7,
    ShopItemElectricGoddessPack = 8,
    ShopItemChest = 9,
    ShopItemBlueprints = 10,
    ShopItemBlessingPack = 11,
    ShopItemGears = 12,
    ShopItemPaladinPack = 13,
    ShopItemPremiumPack = 14,
}
