/*
 * Builds the blessings' pop-up and its side button, and wires both to their components. Build
 * creates the controller first, since the pop-up and the button take its methods as callbacks. Row
 * and Control make each blessing's widgets and hand them to a BlessingDisplay, which fills in the
 * values later. Parts that depend on owning the pack go into the display's toDeactivate and
 * toActivate lists, which BlessingsPopupDisplay switches on redraw.
 */
namespace Larkspur.Game.Shop;

/// <summary>The blessings' pop-up, and the button that opens it.</summary>
internal static class BlessingsView
{
    public static void Build(Rect screen, Rect rail)
    {
        var controller = new SceneObject("BlessingController").Add<BlessingController>();
        var popUp = controller.popUp = Kit.PopUp(screen, "#Blessings#", 1000, Theme.Teal).OnClose(controller.OnClosedPopup);
        var display = popUp.Add<BlessingsPopupDisplay>();
        display.popUp = popUp;

        var hint = Kit.Caption("#BlessingsHint#");
        var offer = PackOffer(display);
        var thanks = Kit.Label("#BlessingsOwned#").Bold();
        // These parts belong to the pop-up as a whole; Row adds its own to the same lists.
        display.toDeactivate.AddRange([hint.Rect, offer]);
        display.toActivate.Add(thanks.Rect);
        popUp.Body.With(
            hint,
            thanks,
            Row(display, BlessingType.Atk, Theme.Orange),
            Row(display, BlessingType.Health, Theme.Green),
            Row(display, BlessingType.Gold, Theme.Blue),
            offer);

        AddButton(controller, rail);
    }

    /// <summary>
    /// The path comes from the enum name: Health gives icons/blessing-health. Renaming a type
    /// therefore means renaming its picture too. Invariant lower-casing keeps the path the same in
    /// every culture.
    /// </summary>
    private static Image Icon(BlessingType type, float size) => Kit.Icon($"icons/blessing-{type.ToString().ToLowerInvariant()}", size);

    private static void AddButton(BlessingController controller, Rect rail)
    {
        var button = Kit.SideButton("icons/blessing-atk", "#Blessings#", controller.OnIconClicked).In(rail);
        (controller.button, controller.notificationBubble) = (button.Rect, button.RedDot);
        // The side button's own icon serves as the attack image, and the other two are added to
        // its face, 30 to either side of the middle. The controller finds each by its type.
        controller.images[BlessingType.Atk] = button.Icon.Size(68).CenteredAt(Anchor.Center, 0, 32);
        controller.images[BlessingType.Health] = Icon(BlessingType.Health, 64).CenteredAt(Anchor.Center, -30, -20).In(button.Face);
        controller.images[BlessingType.Gold] = Icon(BlessingType.Gold, 64).CenteredAt(Anchor.Center, 30, -20).In(button.Face);
    }

    /// <summary>
    /// Builds one blessing's row and registers it in display.rows; a row left out of that list
    /// would miss the pop-up's redraw on each frame.
    /// </summary>
    private static Rect Row(BlessingsPopupDisplay display, BlessingType type, Color color)
    {
        var row = Kit.Panel(Theme.Cream).Named($"{type}Blessing").Rect.Add<BlessingDisplay>();
        // Set this before Control, which uses it in the button's name. Left out, it would default
        // to Atk and the row would show the wrong blessing.
        row.type = type;
        display.rows.Add(row);

        row.activeBlessing = Kit.Rays(240, Theme.LightGold).CenteredAt(Anchor.Center).Rect;
        row.levelText = Kit.LightLabel("", 30).OneLine().Fill(8, -4, 8, -2);
        // The rays measure 240 and the emblem 192, so they sit inside a masked glow. Its inset of
        // 6 on each side leaves 180.
        var emblem = Kit.Shape(color, 28).Outlined().Size(192).With(
            Kit.Empty("Glow").Fill(6).Masked(22).With((Rect)row.activeBlessing),
            Icon(type, 152).CenteredAt(Anchor.Center, 0, 12),
            Kit.Shape(Theme.Night, Kit.Round).Outlined(4).DockBottom(48, 8, -12).With(row.levelText));

        row.descriptionText = Kit.Label("", 42).Bold().OneLine().AlignLeft().Height(52);
        row.bonusText = Kit.Caption().OneLine().AlignLeft().Height(44);
        row.progressBar = Kit.Bar(Theme.Gold, height: 48);
        row.progressBarText = row.progressBar.Label;
        var infinity = Kit.Icon("icons/infinity", 128);
        // Bonus, bar, button and timer share one parent, so owning the pack hides them together
        // and shows the infinity sign instead.
        var progress = Kit.Row(20, Kit.Column(8, row.bonusText, row.progressBar).Grow(), Control(row));
        display.toDeactivate.Add(progress);
        display.toActivate.Add(infinity.Rect);

        return row.Rect.Row(Theme.Gap, emblem, Kit.Column(8, row.descriptionText, progress).Grow(), infinity)
            .Padding(new Insets(24, 24, 24, 40));
    }

    /// <summary>
    /// The button and the timer occupy the same 250 by 96 space. BlessingDisplay.Redraw shows one
    /// and hides the other, so the row keeps its layout when a blessing starts or ends.
    /// </summary>
    private static Rect Control(BlessingDisplay row)
    {
        var button = Kit.VideoButton("#Bless#", row.OnButtonClicked).Small(250).Named($"Bless{row.type}").CenteredAt(Anchor.Center);
        button.Label.OneLine();
        VideoPriceIcon.AddTo(button.Icon);
        var timer = Kit.Pill("icons/clock", width: 220).CenteredAt(Anchor.Center, 10);
        (row.buttonParent, row.notificationBubble) = (button, Kit.RedDot(button).Rect);
        (row.timerParent, row.timerText) = (timer.Rect, timer.Label);
        return Kit.Empty("Control").Size(250, 96).With(button, timer);
    }

    private static Rect PackOffer(BlessingsPopupDisplay display) => Kit.NightPanel().Row(
        Theme.Gap,
        Kit.Icon("shop/pack-blessing").Size(256, 160),
        Kit.LightLabel("#BlessingPackPitch#", 34).AlignLeft().Grow(),
        Kit.SecondaryButton("#SeeOffer#", display.OnBlessingsPackBought).Small(180).Named("BlessingPackOffer"))
        .Padding(new Insets(24, 24, 24, 32)).Rect;
}
