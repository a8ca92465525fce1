/*
 * Lays out the page between the header and the tab bar, and wires its parts to CollectionManager,
 * CardStatsWindow and OptionSelectorController. Build creates the manager first, because the
 * window, the card row and the upgrade button are all assigned to its fields. The helpers return
 * their piece of layout and set the controller fields along the way, so leaving one out also
 * leaves those fields null. Contents come later, when the manager spawns the cards and selects
 * one.
 */
namespace Larkspur.Game.Meta;

/// <summary>The Cards page: the selected card's window above the row of cards.</summary>
internal static class CardsPageView
{
    /// <summary>
    /// Shared by the card row, the window's bottom inset and the option panel's offset, so the
    /// three move together. A card is 336 high and its focus rim adds 12 above and below, 360 in
    /// all, which fits.
    /// </summary>
    private const float RowHeight = 392;

    public static void Build(Rect page)
    {
        var manager = new SceneObject("CollectionManager").Add<CollectionManager>();
        manager.cardPrefab = new Template<CardController>(CardView.Build);
        var room = Kit.Empty("Room").Fill(0, HeaderView.Height, 0, MenuView.TabBarHeight);
        // The bottom inset is 392 + 24 = 416, which keeps the window clear of the row.
        page.With(Kit.Backdrop(), room.With(Window(manager).Fill(Theme.Margin, 96, Theme.Margin, RowHeight + 24)));
        // Starts empty; CollectionManager.SpawnCards puts the pooled cards in it.
        manager.cardsContainer = Kit.Row(Theme.Gap).DockBottom(RowHeight, Theme.Margin, 8).In(room).Named("Cards");
        OptionPanel(room);
    }

    private static Shape Window(CollectionManager manager)
    {
        var panel = Kit.Panel().Named("StatsWindow");
        var window = manager.statsWindow = panel.Rect.Add<CardStatsWindow>();
        var ribbon = Kit.Ribbon(width: 680).CenteredAt(Anchor.Top);
        window.unitTitleText = ribbon.Label;
        var stats = Kit.Row(
            Theme.Gap,
            Stat("icons/damage", "#CardAttack#", out window.attackText, out window.nextAttackDiffText),
            Stat("icons/heart", "#CardHealth#", out window.hpText, out window.nextHpDiffText));
        return panel.Column(Theme.Gap, Showcase(window).Grow(), stats.Tagged("CardStats"), SkinProgress(window), Upgrade(manager), ribbon)
            .Padding(new Insets(32, 40, 32, 40));
    }

    private static Shape Showcase(CardStatsWindow window)
    {
        var ground = Kit.Shape(Theme.LightBlue, 28).Outlined(5);
        // CardStatsWindow.Show tints this with the selected card's background colour, so the
        // window matches the card in the row.
        window.statsBackground = ground;
        window.bigIcon = Kit.Image().Size(420, 380).At(Anchor.Bottom, 0, 92);
        window.upgradeParticles = Kit.Sparkles();
        var level = Kit.Badge("", Theme.Night, 38).At(Anchor.BottomLeft, 20, 20);
        window.unitLevelText = level.Label;
        // Listed from back to front, with the unit standing before its pedestal. The inset of 5
        // matches the ground's outline, so the masked scene does not cover it.
        var scene = Kit.Empty("Scene").Fill(5).Masked(24).With(
            Kit.Rays(1100, Color.White),
            Kit.Icon("cards/drill-yard").Size(960, 300).At(Anchor.Bottom, 0, -2),
            Kit.Icon("pictures/pedestal").Size(384, 180).At(Anchor.Bottom, 0, -16),
            window.bigIcon);
        // The level badge and the particles are added outside the masked scene, so its mask does
        // not cut off the sparkles.
        return ground.With(scene, level, window.upgradeParticles);
    }

    /// <summary>
    /// Attack and health share this layout; the out parameters return the two texts that the window
    /// rewrites for each card.
    /// </summary>
    private static Shape Stat(string icon, string name, out Text value, out Text gain)
    {
        value = Kit.Label("", 52).Bold().OneLine().AlignLeft().Height(56);
        // A fixed width, so the value beside it does not shift as the gain grows longer.
        gain = Kit.LightLabel("", 44).Tint(GameSettings.Instance.colorData.statUpgradeColor).OneLine().AlignRight().Size(120, 60);
        var lines = Kit.Column(0, Kit.Caption(name, 30).OneLine().AlignLeft().Height(36), value);
        return Kit.Inset().Height(128).Grow().Row(16, Kit.Icon(icon, 88), lines.Grow(), gain).Padding(24, 0);
    }

    private static Rect SkinProgress(CardStatsWindow window)
    {
        window.progressBar = Kit.Bar(Theme.Gold, height: 60).Grow();
        var bubble = Kit.Shape(Theme.Cream, Kit.Round).Outlined(5).Raised(6).Size(116).Named("NextSkin");
        // The component sits on the bubble itself, so when the window deactivates its owner the
        // frame disappears along with the icon.
        window.progressMarkerBubble = bubble.Rect.Add<BubbleSpriteController>();
        window.progressMarkerBubble.icon = Kit.Image().Fill(14).In(bubble);
        // The negative gap lets the bubble overlap the end of the bar by 16.
        return Kit.Row(-16, window.progressBar, bubble).Height(100);
    }

    private static Rect Upgrade(CollectionManager manager)
    {
        var button = Kit.GreenButton("#Upgrade#", manager.UpgradeButtonClicked).Width(640).At(Anchor.Center).Tagged("CardUpgradeButton");
        // The price is a text of its own beside the button's label; the manager passes both to
        // Price.Show, which fills them for the current price.
        manager.upgradeButton = button.With(Kit.Space(8), manager.upgradePriceText = Kit.LightLabel("", 50));
        manager.upgradeButtonText = button.Label;
        manager.cantUpgradeText = Kit.Label("", 42).Bold().Fill(120, 0, 120, 0).Tagged("CardCapped").Hidden();
        // Button and notice share one slot, and SetButtonVisibility activates one and hides the
        // other. The slot's fixed height keeps the rest of the column still when they swap.
        return Kit.Empty("UpgradeSlot").Height(Theme.ButtonHeight).With(button, manager.cantUpgradeText);
    }

    private static void OptionPanel(Rect page)
    {
        var options = Kit.Layer(page, "OptionSelector").Add<OptionSelectorController>();
        var upgrade = Kit.GreenButton("#Upgrade#", options.OnUpgradeButtonClicked).Small(420).Named("OptionUpgrade");
        options.upgradeButton = upgrade.With(options.upgradePriceText = Kit.LightLabel("", 38));
        options.upgradeText = upgrade.Label;
        options.pickButton = Kit.SecondaryButton("#CardPick#", options.OnPickButtonClicked).Small();
        // Raised by the row's height, so it opens just above the cards. Only this visual starts
        // hidden, while the object that carries the controller stays active.
        options.visual = Kit.NightPanel().At(Anchor.Bottom, 0, RowHeight).In(options.Rect).Hidden()
            .Row(Theme.Gap, options.pickButton, upgrade).Padding(32).Rect;
    }
}
