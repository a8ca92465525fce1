namespace Larkspur.Game.Shop;

/// <summary>A section of the shop. The names are part of the titles' text keys.</summary>
public enum CategoryType
{
    SpeedUp,
    NoAds,
    Gems,
    SkipIt,
    Coins,
    SpecialOffers,
    Chest,
}
