namespace Larkspur.Game.Shop;

/// <summary>How a special offer presents itself, on its tile and in its pop-ups.</summary>
/// <param name="Name">The middle of its text keys.</param>
/// <param name="RemoteKey">The remote value that holds its catalogue id.</param>
internal readonly record struct OfferLook(string Name, string RemoteKey, string Picture, Color Color, bool HasResources = true)
{
    public static OfferLook Starter => new("StarterPack", "starter_pack_id", "shop/pack-starter", Theme.Green);

    public static OfferLook Premium => new("PremiumPack", "premium_pack_id", "shop/pack-premium", Theme.Purple);

    public static OfferLook HeavenlySet => new("HeavenlySetPack", "heaven_gear_set_pack_id", "shop/pack-heavenly-set", Theme.Blue);

    public static OfferLook Paladin => new("PaladinPack", "paladin_pack_id", "shop/pack-paladin", Theme.Orange);

    public static OfferLook ElectricGoddess => new("GoddessPack", "electric_goddess_pack_id", "shop/pack-electric-goddess", Theme.Blue);

    public static OfferLook Blessing => new("BlessingPack", "blessing_pack_id", "shop/pack-blessing", Theme.Teal, HasResources: false);

    public static OfferLook NoAds => new("NoAds", "no_ads_id", "shop/no-ads", Theme.Red, HasResources: false);

    public static OfferLook InfiniteSkipIt => new("InfiniteSkipIt", "infinite_skipit_id", "shop/tickets-2", Theme.Red, HasResources: false);

    public static OfferLook[] All => [Starter, Premium, HeavenlySet, Paladin, ElectricGoddess, Blessing, NoAds, InfiniteSkipIt];

    public string Title => $"#Offer{Name}#";

    /// <summary>One line, for the tile.</summary>
    public string Pitch => $"#Offer{Name}Pitch#";

    public string Description => $"#Offer{Name}Description#";

    public string Confirmation => $"#Offer{Name}Granted#";
}
