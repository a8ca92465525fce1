namespace Larkspur.Game.Shop;

/// <summary>The calendar's pop-up, and the button that opens it.</summary>
internal static class DailyRewardView
{
    private const int DaysPerRow = 3;
    private const float TileGap = 16;
    private const float TileRadius = 28;

    public static void Build(Rect screen, Rect rail)
    {
        var manager = new SceneObject("DailyRewardManager").Add<DailyRewardManager>();
        manager.dailyRewardsOrganisation = GameSettings.Instance.dailyRewardsOrganisation;
        var days = manager.dailyRewardsOrganisation.rewards.Length;
        manager.listDayReward = [.. Enumerable.Range(1, days).Select(day => Day(isLast: day == days))];

        var calendar = Kit.Column(TileGap, [.. manager.listDayReward.Chunk(DaysPerRow).Select(row => Kit.Row(TileGap, row))]);
        manager.mainContent = Kit.PopUp(screen, "#DailyReward#", 1000, Theme.Red).OnClose(manager.ClosePopUp);
        manager.mainContent.Body.With(calendar, Buttons(manager));
        manager.notificationObj = Kit.SideButton("icons/calendar", "#Daily#", manager.ShowPopUp).In(rail).RedDot;
    }

    private static Rect Buttons(DailyRewardManager manager)
    {
        var doubled = Kit.VideoButton("#ClaimTwice#", manager.ClaimRewardX2).Width(440).Named("ClaimDailyTwice");
        VideoPriceIcon.AddTo(doubled.Icon);
        manager.claimX2Button = doubled;
        manager.claimButton = Kit.GreenButton("#Collect#", manager.ClaimReward).Named("ClaimDaily");

        var timer = Kit.Pill("icons/clock", width: 300);
        var wait = Kit.Row(48, Kit.Label("#NextRewardIn#").Bold(), timer);
        (manager.timerParent, manager.timerText) = (wait, timer.Label);
        return Kit.Row(Theme.Gap, manager.claimButton, doubled, wait).Height(Theme.ButtonHeight);
    }

    private static DailyRewardDisplay Day(bool isLast)
    {
        var tile = Kit.Shape(isLast ? Theme.Purple : Theme.Blue, TileRadius).Outlined().Height(360).Grow().Rect.Add<DailyRewardDisplay>();
        var today = Kit.Shape(Theme.Green, TileRadius).Outlined().Fill();
        var shadow = Kit.Shape(Theme.Ink.WithAlpha(0.55f), TileRadius).Fill();
        var check = Kit.Icon("icons/check", 128).CenteredAt(Anchor.Center, 0, 26);
        (tile.greenOverlay, tile.lockShadow, tile.checkIcon) = (today.Rect, shadow.Rect, check.Rect);
        tile.lockedColor = Color.Hex("#cfd3ee");

        var window = Kit.Shape(Theme.Cream, 16).Fill(14, 64, 14, 60).Masked(16);
        if (isLast)
        {
            window.With(Kit.Rays(900, Theme.Gold).CenteredAt(Anchor.Center));
        }

        tile.Rect.Named("Day").With(
            today,
            window,
            tile.dayText = Kit.LightLabel("", 38).OneLine().DockTop(56, 12, 6),
            tile.rewardIcon = Kit.Image().Size(190).CenteredAt(Anchor.Center, 0, 26),
            tile.amountText = Kit.Label("", 46).Bold().OneLine().DockBottom(60, 12, 58),
            shadow,
            check,
            tile.collectOrClaimedText = Kit.LightLabel("", 32).OneLine().DockBottom(52, 12, 8));
        return tile;
    }
}
