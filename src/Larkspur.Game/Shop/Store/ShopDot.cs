namespace Larkspur.Game.Shop;

/// <summary>The reasons for the dot on the shop's tab.</summary>
[Flags]
public enum ShopDot
{
    None = 0,
    FreeCoins = 1,
    FreeGems = 2,
}
