/*
 * Builds the tile that displays one shop item, together with the grid and the coloured wells that
 * such tiles use. The Item template wraps BuildItem, which adds a ShopItemDisplay to a panel and
 * then fills in the display's references to its labels, icons, buttons and artworks. The texts
 * start empty, since no particular item is known at this point.
 */
namespace Larkspur.Game.Shop;

/// <summary>The item tile, for the shop and for the pop-ups that sell something.</summary>
public static class ShopTiles
{
    private const float ItemHeight = 432;

    public static readonly Template<ShopItemDisplay> Item = new(BuildItem);

    /// <summary>Makes a grid whose rows of item tiles span a width.</summary>
    public static Rect Arrange(Rect content, int columns, float width)
    {
        // The gaps are taken off before the width is shared out: with 3 columns, a width of 1000
        // and a gap of 20, a tile is (1000 - 40) / 3 = 320 wide. The number of columns is the
        // divisor, so it must be at least 1.
        content.Grid(columns, new Vector2((width - ((columns - 1) * Theme.Gap)) / columns, ItemHeight), Theme.Gap);
        // Get relies on the Grid call above having added the layout, so the two lines can't be
        // swapped.
        content.Get<GridLayout>()!.AlignShortRow = true;
        return content;
    }

    /// <summary>The pale tone of its rarity that a chest is displayed on.</summary>
    public static Color ChestGround(ShopRewardChest? chest) =>
        Color.Lerp(Theme.RarityColor((int)(chest?.chestRarity ?? Rarity.Common)), Color.White, 0.45f);

    /// <summary>The coloured, sunlit well in which goods are displayed.</summary>
    public static Shape Showcase(Color color, float raysSize = 420) =>
        Kit.Inset(color).With(Kit.Empty("Light").Fill().Masked(28).With(Kit.Rays(raysSize, Color.White.WithAlpha(0.7f))));

    private static ShopItemDisplay BuildItem()
    {
        var tile = Kit.Panel().Rect.Add<ShopItemDisplay>();
        tile.titleText = Kit.Label("", 36).Bold().OneLine().In(tile).DockTop(52, 8, 14);

        // The insets keep the window clear of the title above and of the buy button or money tag
        // below, which dock to the tile itself.
        var window = Kit.Empty("Window").In(tile).Fill(18, 70, 18, 134);
        AddArtwork(ShopItemType.ShopItemGems, "#d9b3fa");
        AddArtwork(ShopItemType.ShopItemGemsReroll, "#d9b3fa");
        AddArtwork(ShopItemType.ShopItemCoins, "#a9dd8f");
        AddArtwork(ShopItemType.ShopItemTickets, "#ffc9dc");
        AddArtwork(ShopItemType.ShopItemSpeedUp, "#9be0e8");

        // The whole picture of a chest is its info button; the badge only says so.
        tile.chestGround = Showcase(Theme.Stone).In(window).Fill().Named("ChestInfo")
            .With(Kit.Icon("icons/info", 60).At(Anchor.TopRight, -4, -8));
        tile.itemVisuals[ShopItemType.ShopItemChest] = Kit.Tappable(tile.chestGround, tile.OnInfoChestClicked).Rect;
        tile.icon = Kit.Image().Size(224).In(window).CenteredAt(Anchor.Center, 0, 2);
        tile.pricePerDayText = Kit.LightLabel("", 28).OneLine().In(window).DockBottom(40, 8);

        tile.offerValueIcon = Kit.Shape(Theme.Red, 22).Outlined(5).Raised(5).Size(116, 84).Rotated(8).In(tile)
            .CenteredAt(Anchor.TopLeft, 36, -96).With(tile.multiplierValueText = Kit.LightLabel("", 28).Fill(6, 0, 6, 4)).Rect;
        tile.hotDealIcon = Flag("#HotDeal#", Theme.Orange);
        tile.bestOfferDealIcon = Flag("#BestOffer#", Theme.Blue);

        tile.buyButton = Kit.GreenButton("", tile.OnClick).Small().Named("Buy").In(tile).DockBottom(96, 18, 28);
        tile.rvIcon = Kit.Icon("icons/video", 56).In(tile.buyButton).Hidden().Rect;
        tile.skipItIcon = Kit.Icon("icons/skip-it", 60).In(tile.buyButton).Hidden().Rect;
        tile.priceText = tile.buyButton.Label.OneLine();
        // The icons joined the button after its label did, so this puts the label back behind them
        // in sibling order.
        tile.priceText.Rect.SetAsLastSibling();
        // Docks with the same numbers as the buy button, so the two cover the same place.
        tile.moneyTag = MoneyTag.Build().In(tile).DockBottom(96, 18, 28);
        tile.notificationIcon = Kit.RedDot(tile).Rect;
        return tile;

        // The artworks all fill the same window and overlap, so the type they are stored under is
        // what tells them apart.
        void AddArtwork(ShopItemType type, string color) => tile.itemVisuals[type] = Showcase(Color.Hex(color)).In(window).Fill().Rect;

        // Both flags are centred on the same spot and would overlap if shown together.
        Rect Flag(string text, Color color) => Kit.Badge(text, color, 28).In(window).CenteredAt(Anchor.Bottom, 0, 20).Rect;
    }
}
