/*
 * Builds the wide shop tiles for packs, free gems and services, and offers them by name through
 * ByName. Pack and Service both start from Frame, which creates the display component for an
 * OfferLook, and then add a picture and the Details column. BuildMenuIcons makes map buttons for
 * two of the same offers, each with a display component of its own. Tile and button take their
 * rewardId from the same look, which is what ties them to one offer.
 */
namespace Larkspur.Game.Shop;

/// <summary>The shop's wide tiles, under the names that its sections list them by.</summary>
internal static class SpecialTiles
{
    private const float PictureWidth = 464;

    /// <summary>
    /// Keys are compared exactly, including case, so a section must spell a tile's name as it
    /// stands here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Template<Component>> ByName = new Dictionary<string, Template<Component>>
    {
        ["starter-pack"] = new(() => Pack(OfferLook.Starter)),
        ["premium-pack"] = new(() => Pack(OfferLook.Premium)),
        ["heavenly-set-pack"] = new(() => Pack(OfferLook.HeavenlySet, needsHeroTab: true)),
        ["paladin-pack"] = new(() => Pack(OfferLook.Paladin, needsHeroTab: true)),
        ["electric-goddess-pack"] = new(() => Pack(OfferLook.ElectricGoddess, needsHeroTab: true)),
        ["blessing-pack"] = new(() => Pack(OfferLook.Blessing)),
        ["free-gems"] = new(() => FreeGemsView.Build().Get<FreeGemsRVController>()!),
        ["no-ads"] = new(NoAds),
        ["infinite-skip-it"] = new(InfiniteSkipIt),
    };

    /// <summary>The offers that also have a button on the map.</summary>
    public static void BuildMenuIcons(Rect rail)
    {
        MenuIcon<PackShopItemDisplay>(OfferLook.Premium, "shop/chest-legendary", "#PremiumIcon#").In(rail);
        MenuIcon<NoAdsShopItemDisplay>(OfferLook.NoAds, "icons/no-ads", "#TitleNoAds#").In(rail);
    }

    private static SideButton MenuIcon<T>(OfferLook look, string icon, string caption)
        where T : ExtraShopItemDisplay, new()
    {
        // The display comes first because the button needs its OnClick, and it joins the button
        // only after iconMenu is set, so it never sits there half filled in.
        var display = new T { rewardId = look.RemoteKey, isOnRemoteConfig = true };
        var button = Kit.SideButton(icon, caption, display.OnClick);
        display.iconMenu = button.Rect;
        button.Rect.Add(display);
        return button;
    }

    private static PackShopItemDisplay Pack(OfferLook look, bool needsHeroTab = false)
    {
        // The pack's lock follows needsHeroTab, which sets lockBeforeXLevel on the next line.
        var tile = Frame<PackShopItemDisplay>(look, 344);
        (tile.isPackInShop, tile.lockBeforeXLevel) = (true, needsHeroTab);
        Kit.Tappable(tile, tile.OnClick);

        var picture = Kit.Icon(look.Picture).Size(PictureWidth, 290).In(tile).At(Anchor.Left, 22, 4);
        // Being a child of the picture, the lock shade covers the artwork only and leaves the
        // title and price visible. It starts hidden.
        tile.lockedVisual = Kit.Shape(Theme.DeepNight.WithAlpha(0.72f), 26).Fill(2).In(picture).Hidden()
            .Column(0, Kit.Icon("icons/lock", 96), tile.lockLevelText = Kit.LightLabel().OneLine()).Rect;

        // The row is built even for a look without resources; HasResources decides only whether it
        // is placed in the details. Amount returns each label beside its cell, so that quantities
        // gets hold of both.
        var amounts = Kit.Row(8, tile.quantities.Build(Amount)).Height(88);
        // The picture ends at 22 + 464 = 486 and the details start at 504, which leaves 18 between
        // them.
        tile.With(Details(look, tile.priceText!, PictureWidth + 40, look.HasResources ? [Pitch(look), amounts] : [Pitch(look)]));
        return tile;

        static (IWidget, Text) Amount(string icon)
        {
            var label = Kit.LightLabel("", 28).OneLine().DockBottom(36, -4);
            return (Kit.Empty("Amount").Size(100, 88).With(Kit.Icon(icon, 68).At(Anchor.Top), label), label);
        }
    }

    private static NoAdsShopItemDisplay NoAds()
    {
        var tile = Service<NoAdsShopItemDisplay>(OfferLook.NoAds);
        Kit.Tappable(tile, tile.OnClick);
        return tile;
    }

    private static InfiniteSkipItShopItemDisplay InfiniteSkipIt() =>
        Service<InfiniteSkipItShopItemDisplay>(
            OfferLook.InfiniteSkipIt,
            Kit.Icon("icons/infinity", 112).CenteredAt(Anchor.Center, 76, -64));

    private static T Service<T>(OfferLook look, params IWidget[] overPicture)
        where T : ExtraShopItemDisplay, new()
    {
        var tile = Frame<T>(look, 304);
        var showcase = ShopTiles.Showcase(Color.Hex("#ffc9dc")).Size(304, 252).At(Anchor.Left, 22, 4)
            .With(Kit.Icon(look.Picture, 216).CenteredAt(Anchor.Center)).With(overPicture);
        // The same spacing as in a pack: the showcase ends at 22 + 304 = 326 and the details start
        // at 344.
        return tile.With(showcase, Details(look, tile.priceText!, 344, [Pitch(look)]));
    }

    /// <summary>
    /// Sets the component's fields before adding it to the panel. The money tag is created here but
    /// not placed, so the caller must hand priceText to Details for the price to appear on the
    /// tile.
    /// </summary>
    private static T Frame<T>(OfferLook look, float height)
        where T : ExtraShopItemDisplay, new() =>
        Kit.Panel().Height(height).Named(look.Name + "Tile").Rect
            .Add(new T { rewardId = look.RemoteKey, isOnRemoteConfig = true, priceText = MoneyTag.Build() });

    private static Text Pitch(OfferLook look) => Kit.Caption(look.Pitch, 28);

    /// <summary>
    /// The middle column lies between the title (56) and the price (96, plus 6 of space). In a pack
    /// tile of height 344 that leaves 344 - 14 - 28 - 56 - 102 = 144 for the pitch and the row of
    /// amounts.
    /// </summary>
    private static Rect Details(OfferLook look, MoneyTag price, float left, IWidget[] middle) =>
        Kit.Empty("Details").Fill(left, 14, 22, 28).With(
            Kit.Label(look.Title, 42).Bold().OneLine().DockTop(56),
            Kit.Column(4, middle).Fill(0, 56, 0, 102),
            price.DockBottom(96));
}
