/*
 * Builds the views of the win streak: the map button with its explaining pop-up, the offer after a
 * loss, and a one-line strip. Meter and Strip arrange the same two parts, Flame and Track, which
 * also store the label, bar and tokens they make in the WinStreakManager passed to them. Each view
 * has its own manager, which reads the saved streak when its UpdateVisuals runs, so refreshing one
 * leaves the others as they were.
 */
namespace Larkspur.Game.Shop;

internal static class WinStreakView
{
    /// <summary>The streak's button on the map, the pop-up that explains it, and the offer to keep it.</summary>
    public static void Build(Rect screen, Rect rail)
    {
        var info = Kit.PopUp(screen, "#WinStreak#", color: Theme.Orange);
        var meter = Meter();
        info.OnClose(info.Hide).Body.Column(Theme.Gap, meter, Kit.Label("#WinStreakText#"));

        var button = Kit.SideButton("icons/streak", "", info.Show).Named("WinStreak").In(rail);
        // The meter draws itself on its first frame, so it needs this call to show a streak that
        // has changed since.
        button.Clicked += meter.UpdateVisuals;
        // This manager gets no bar and no tokens, which UpdateVisuals tolerates. The counter label
        // isn't checked for null there and must be set before the first frame.
        var onMap = button.Rect.Add<WinStreakManager>();
        (onMap.winstreakCounterText, onMap.visualParent) = (button.Label, button.Rect);

        var popUp = Kit.PopUp(screen, "#WinStreakLostTitle#", color: Theme.Red);
        var offer = popUp.Add<WinstreakPopupController>();
        var keep = Kit.VideoButton("#WinStreakKeep#", offer.AskForWinstreakRV).Size(560, 152);
        (offer.popUp, offer.winstreakManager, offer.RVButton, offer.rvIcon) = (popUp, onMap, keep.Rect, keep.Icon.Rect);
        // The button holds both the video and the ticket icon; InitPopup shows one of them,
        // depending on whether the player has a ticket.
        offer.skipItIcon = Kit.Icon("icons/skip-it", 72).In(keep).Rect;
        keep.With(keep.Label.In(Kit.Empty()));
        popUp.Body.Column(
            Theme.Gap,
            Meter(),
            Kit.Label("#WinStreakLostText#"),
            keep,
            Kit.SecondaryButton("#WinStreakGiveUp#", offer.NoThanksButton).Small(400));
    }

    /// <summary>The streak in one line.</summary>
    public static WinStreakManager Strip()
    {
        var streak = Kit.NightPanel().Named("WinStreak").Rect.Add<WinStreakManager>();
        return streak.Row(16, Flame(streak, 120), Track(streak).Grow()).Padding(new Insets(32, 12, 16, 24));
    }

    private static WinStreakManager Meter()
    {
        var streak = Kit.Empty("Meter").Add<WinStreakManager>();
        var emblem = Kit.Empty().Size(280).With(Kit.Rays(420, Theme.Gold), Flame(streak, 256).At(Anchor.Center));
        return streak.Column(Theme.SmallGap, emblem, Kit.Inset().Column(0, Track(streak)).Padding(24, 16));
    }

    private static Image Flame(WinStreakManager streak, float size) => Kit.Icon("icons/streak", size).With(
        streak.winstreakCounterText = Kit.LightLabel("", size * 0.32f).OneLine().DockBottom(size * 0.42f));

    private static Rect Track(WinStreakManager streak)
    {
        const float StepWidth = 112;
        // The last token is centred on the bar's right end, so half a token's width is kept free
        // there.
        var bar = streak.progressBar = Kit.Bar(Theme.Orange, height: 44).Fill(0, 44, StepWidth / 2, 44);
        for (var step = 1; step <= SaveUtils.LongestWinStreak; step++)
        {
            // Uses the same fraction as the bar's value, so the fill ends at the centre of the
            // token reached: if the longest streak were 5, step 2 would sit at 0.4.
            var token = Kit.Icon("icons/token", StepWidth).In(bar).CenteredAt(new Vector2(step / (float)SaveUtils.LongestWinStreak, 0.5f));
            var label = token.Rect.Add<WinstreakGoldController>();
            (label.index, label.goldAmountText) = (step, Kit.LightLabel("", 48).OneLine().Fill(8).In(token));
            // Tokens must be added in step order, because UpdateVisuals takes the one at index 0
            // for a streak of 1.
            streak.winstreakGoldVisuals.Add(token.Rect);
        }

        return Kit.Empty("Track").Height(132).With(bar);
    }
}
