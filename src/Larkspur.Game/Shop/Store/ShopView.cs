/*
 * Lays out the shop page: the scrolling list, the notice for too little currency and the chest
 * preview. Build creates these parts and then adds a ShopManager that holds them. The sections are
 * not built here but come from the Section template, which ShopManager spawns once per category
 * and ShopCategoryDisplay.Init fills.
 */
namespace Larkspur.Game.Shop;

internal static class ShopView
{
    /// <summary>The width of a section.</summary>
    public const float Width = 1016;

    private const float SectionGap = 56;

    private static readonly Template<ShopCategoryDisplay> Section = new(BuildSection);

    public static void Build(Rect page, Rect screen)
    {
        var scroll = Kit.ScrollList(SectionGap).Fill(0, HeaderView.Height, 0, 0).Named("ShopList");
        // Centres the sections: a screen 1080 wide leaves 32 on either side.
        var sides = (Screen.Width - Width) / 2;
        // The bottom padding lets the last section scroll clear of the tab bar.
        scroll.Content.Padding(new Insets(sides, Theme.Margin, sides, MenuView.TabBarHeight + SectionGap));
        page.With(Kit.Backdrop(), scroll);

        // The notice has a screen of its own because the speed-up's pop-up needs it too, over any page.
        var noticeText = Kit.Heading().OneLine().Fill(Theme.Margin);
        var notice = Kit.Shape(Theme.DeepNight.WithAlpha(0.94f)).Outlined(6, Theme.Red).Size(Screen.Width + 24, 168).With(noticeText)
            .In(Kit.Screen("ShopNotice", Theme.Order.Effects)).At(Anchor.Center);
        // ShopManager gets this same group and later raises its alpha to 1 and fades it back to 0.
        notice.Group().SetShown(false);

        // The initializer sets the fields before Add receives the component, so OnCreate can
        // already read the categories, the template and the container.
        page.Add(new ShopManager
        {
            categories = GameSettings.Instance.shopData.categories,
            categoryPrefab = Section,
            scrollRect = scroll,
            contentContainer = scroll.Content,
            chestInfoPopUp = BuildChestPreview(screen),
            notEnoughCurrencyPopupText = noticeText,
            canvasGroupPopup = notice.Group(),
        });
    }

    private static ShopCategoryDisplay BuildSection()
    {
        var section = Kit.Empty().Add(new ShopCategoryDisplay { itemPrefab = ShopTiles.Item });
        section.ribbon = Kit.Ribbon(width: 720).Height(108);
        section.titleText = section.ribbon.Label.Restyle(Theme.LightText(48)).OneLine();
        // The item container goes in last. Init appends the special tiles after it, and moves it
        // back to the end when they belong above the items. Changing this order would change what
        // extraItemBefore does.
        return section.Column(
            Theme.Gap,
            section.ribbon,
            section.descriptionText = Kit.LightLabel("", 32).Tint(Theme.Parchment),
            section.contentTransform = Kit.Empty("Items"));
    }

    private static ChestInfoPopUp BuildChestPreview(Rect screen)
    {
        var popUp = Kit.PopUp(screen).Named("ChestPreview");
        // The image is created along with the component because the showcase below takes it as its
        // content.
        var preview = popUp.Rect.Add(new ChestInfoPopUp { popUp = popUp, chestImage = Kit.Image().Size(360).CenteredAt(Anchor.Center) });
        popUp.OnClose(() => preview.ToggleVisibility(false));
        popUp.Body.Column(
            Theme.Gap,
            preview.chestGround = ShopTiles.Showcase(Theme.Stone, 900).Height(380).With(preview.chestImage),
            Kit.Label("#ChestHolds#"),
            Kit.Row(
                Theme.SmallGap,
                Line("gear/warrior-head", "#GoodsGear#", out preview.gearsAmountText),
                Line("icons/blueprints", "#GoodsBlueprints#", out preview.blueprintsAmountText),
                Line("icons/coin", "#TitleCoins#", out preview.coinsAmountText),
                Line("icons/gem", "#TitleGems#", out preview.gemsAmountText),
                Line("icons/skip-it", "#GoodsTickets#", out preview.skipItAmountText)));
        return preview;

        // Writes each amount text straight into a field of the preview through the out parameter.
        // ChestInfoPopUp.Show climbs from that text to its tile, so the text has to stay inside
        // one.
        static Rect Line(string icon, string caption, out Text amount)
        {
            var tile = OfferView.Goods(icon, size: 144);
            amount = tile.Amount;
            return Kit.Column(4, tile, Kit.Caption(caption, 28).OneLine().Size(160, 40)).Width(160);
        }
    }
}
