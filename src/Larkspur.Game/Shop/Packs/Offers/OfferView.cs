/*
 * Builds an offer pop-up and a confirmation pop-up for each of seven offers, from its OfferLook
 * and a function that makes its extra tiles. The generic Build creates the controller, stores the
 * widgets in its Panels and attaches it to the offer. From then on the controller works through
 * those Panels: it fills in price and quantities when activated or shown, and lists drawn gears
 * and blueprints on the confirmation.
 */
namespace Larkspur.Game.Shop;

/// <summary>The pop-ups of the packs and of no-ads, each with its confirmation.</summary>
internal static class OfferView
{
    private const float Width = 960;
    private const float GoodsSize = 152;
    private const int Special = (int)Rarity.Legendary;

    public static void Build(Rect screen)
    {
        Build<StarterPackPopUpController>(screen, OfferLook.Starter, () => [Extra("shop/speed-up-1", "#SpeedUp1Day#")]);
        Build<PremiumPackPopUpController>(screen, OfferLook.Premium, () =>
            [Extra("icons/no-ads", "#TitleNoAds#"), Extra("shop/speed-up-2", "#SpeedUp3Days#")]);
        // The set's pieces are left off the confirmation, which has its own grid for the gears
        // granted.
        Build<HeavenlySetPackPopUpController>(screen, OfferLook.HeavenlySet, HeavenlyPieces, confirmsExtras: false);
        Build<PaladinPackPopUpController>(screen, OfferLook.Paladin, () => [Extra("units/paladin", "#OfferHero#")]);
        Build<ElectricGoddessPackPopUpController>(screen, OfferLook.ElectricGoddess, () =>
            [Extra("units/electric-goddess", "#OfferHero#")]);
        Build<BlessingPackPopUpController>(screen, OfferLook.Blessing, Blessings);
        Build<NoAdsPopUpController>(screen, OfferLook.NoAds, () => []);
    }

    /// <summary>The tile of a resource, which has no rarity.</summary>
    public static Tile Goods(string icon, float size = GoodsSize)
    {
        var tile = Kit.Tile(Sprites.Get(icon), size: size);
        tile.Frame.Color = Theme.Dusk;
        tile.Mark.Hidden();
        return tile;
    }

    /// <summary>
    /// The extras come as a function because they are needed twice: the offer and its confirmation
    /// each get freshly made tiles.
    /// </summary>
    private static void Build<T>(Rect screen, OfferLook look, Func<IWidget[]> extras, bool confirmsExtras = true)
        where T : Component, IOfferPopUp, new()
    {
        // The key is set at creation, since the controller looks up its reward with it on
        // activation.
        var controller = new T { RemoteKey = look.RemoteKey };
        var panels = controller.Panels;

        panels.offer = Kit.PopUp(screen, look.Title, Width, look.Color).OnClose(controller.OnCloseButtonClicked);
        panels.offer.Body.Column(
            Theme.Gap,
            Picture(look, 800),
            Kit.Label(look.Description, 38),
            Contents(extras(), panels.quantities),
            panels.priceText = MoneyTag.Build(400),
            Kit.Caption("#StoreTakesNoPayments#", 28));
        // Attached only after the offer's body is filled: activation updates the visuals, which
        // needs priceText to be set.
        panels.offer.Rect.Add(controller);

        panels.confirmation = Kit.PopUp(screen, look.Title, Width, Theme.Gold).Named(look.Name + "Confirmation")
            .OnClose(controller.OnConfirmationClosed);
        // Both grids start hidden and are shown by SetVisualsSuccessPopUp when they have something
        // to list. Blueprints are left out of the resource row here because they get a grid of
        // their own.
        panels.confirmation.Body.Column(
            Theme.Gap,
            Picture(look, 640).With(panels.sparkles = Kit.Sparkles()),
            Kit.Heading("#OfferGranted#"),
            Kit.Label(look.Confirmation, 38),
            panels.gearsContent = Kit.Grid(4, new Vector2(GoodsSize), Theme.SmallGap).Hidden(),
            Contents(confirmsExtras ? extras() : [], panels.grantedQuantities, withBlueprints: false),
            panels.blueprintsContent = Kit.Grid(5, new Vector2(GoodsSize), Theme.SmallGap).Hidden(),
            Kit.PrimaryButton("#Continue#", controller.OnConfirmationClosed));
    }

    /// <summary>
    /// The no-ads picture is a small icon, so it is centred on a coloured panel 400 high; the
    /// others fill the width at a ratio of 0.625, so 800 gives a height of 500.
    /// </summary>
    private static Rect Picture(OfferLook look, float width) => look.Picture == OfferLook.NoAds.Picture
        ? ShopTiles.Showcase(Color.Hex("#ffc9dc"), 960).Size(width, 400).With(Kit.Icon(look.Picture, 320).CenteredAt(Anchor.Center)).Rect
        : Kit.Icon(look.Picture).Size(width, width * 0.625f).Rect;

    /// <summary>
    /// The premium pack, with two extras, gets two rows in its offer but one in its confirmation,
    /// where the blueprints are missing.
    /// </summary>
    private static Rect Contents(IWidget[] extras, PackQuantities quantities, bool withBlueprints = true)
    {
        var resources = quantities.Build(
            icon =>
            {
                var tile = Goods(icon);
                return (tile, tile.Amount);
            },
            withBlueprints);

        // Two extras and four resources are one tile too many for a row.
        return extras.Length == 2 && withBlueprints
            ? Kit.Column(Theme.SmallGap, Kit.Row(Theme.SmallGap, extras), Kit.Row(Theme.SmallGap, resources))
            : Kit.Row(Theme.SmallGap, [.. extras, .. resources]);
    }

    /// <summary>
    /// Puts the caption in the tile's amount label, restyled and docked to the bottom to hold words
    /// instead of a number.
    /// </summary>
    private static Tile Extra(string icon, string caption)
    {
        var tile = Kit.Tile(Sprites.Get(icon), Special, caption, GoodsSize);
        tile.Mark.Hidden();
        tile.Amount.Restyle(Theme.LightText(30)).DockBottom(68, -12, 4);
        tile.Amount.Style = tile.Amount.Style with { VerticalAlign = VerticalAlign.Bottom };
        return tile;
    }

    /// <summary>
    /// The whole icon path is lowercased, so capitals in the type's name do not reach the sprite
    /// lookup.
    /// </summary>
    private static IWidget[] Blessings() =>
    [
        .. GameSettings.Instance.blessingSettings.blessings.Select(blessing =>
            Extra($"icons/blessing-{blessing.type}".ToLowerInvariant(), $"+{Num.Text(blessing.PackPercent)}%")),
    ];

    /// <summary>
    /// Every piece must have a gear in the settings, as its icon is read straight from the result.
    /// </summary>
    private static IWidget[] HeavenlyPieces() =>
    [
        .. ShopRewardSetPack.Pieces.Select(piece =>
            Kit.Tile(GameSettings.Instance.gearsGlobalSettings.GetGear(piece)!.icon, (int)ShopRewardSetPack.PieceRarity, size: GoodsSize)),
    ];
}
