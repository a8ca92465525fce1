/*
 * Builds the daily reward pop-up, its side button and the manager that runs them. Build makes one
 * tile for each configured reward, so the manager can use one index for both lists. Day and
 * Buttons only lay out widgets and store them in fields; DailyRewardManager.Refresh later decides
 * which are shown and fills the tiles through SetUp.
 */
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

        // Seven rewards make rows of 3, 3 and 1. Tiles grow to fill their row, so a single last
        // tile spans the full width.
        var calendar = Kit.Column(TileGap, [.. manager.listDayReward.Chunk(DaysPerRow).Select(row => Kit.Row(TileGap, row))]);
        manager.mainContent = Kit.PopUp(screen, "#DailyReward#", 1000, Theme.Red).OnClose(manager.ClosePopUp);
        manager.mainContent.Body.With(calendar, Buttons(manager));
        manager.notificationObj = Kit.SideButton("icons/calendar", "#Daily#", manager.ShowPopUp).In(rail).RedDot;
    }

    /// <summary>
    /// Claim buttons and countdown share one row of fixed height. Refresh shows either the two
    /// buttons or the wait, so the pop-up keeps its size.
    /// </summary>
    private static Rect Buttons(DailyRewardManager manager)
    {
        var doubled = Kit.VideoButton("#ClaimTwice#", manager.ClaimRewardX2).Width(440).Named("ClaimDailyTwice");
        VideoPriceIcon.AddTo(doubled.Icon);
        manager.claimX2Button = doubled;
        manager.claimButton = Kit.GreenButton("#Claim#", manager.ClaimReward).Named("ClaimDaily");

        var timer = Kit.Pill("icons/clock", width: 300);
        var wait = Kit.Row(48, Kit.Label("#NextRewardIn#").Bold(), timer);
        (manager.timerParent, manager.timerText) = (wait, timer.Label);
        return Kit.Row(Theme.Gap, manager.claimButton, doubled, wait).Height(Theme.ButtonHeight);
    }

    /// <summary>
    /// The last day gets its own colours, a larger picture and the amount beside it rather than
    /// below. That layout needs a wide tile, as when the day has a row to itself.
    /// </summary>
    private static DailyRewardDisplay Day(bool isLast)
    {
        var tile = Kit.Shape(isLast ? Theme.Purple : Theme.Blue, TileRadius).Outlined().Raised(8).Height(360).Grow().Rect
            .Add<DailyRewardDisplay>();
        // The negative fill makes the green shape reach 8 beyond the tile on each side, so today's
        // tile stands out from its neighbours.
        var today = Kit.Shape(Theme.Green, TileRadius).Outlined().Raised(8).Fill(-8);
        // At 0.6 alpha a claimed reward still shows through.
        var shadow = Kit.Shape(Theme.Parchment.WithAlpha(0.6f), TileRadius).Fill();
        var check = Kit.Shape(Theme.Cream, Kit.Round).Outlined().Size(112).CenteredAt(Anchor.Center, 60, -8)
            .With(Kit.Icon("icons/check").Fill(14));
        (tile.greenOverlay, tile.lockShadow, tile.checkIcon) = (today.Rect, shadow.Rect, check.Rect);
        tile.lockedColor = Color.Hex("#cfd3ee");

        var window = Kit.Shape(isLast ? Theme.Gold : Theme.Sky, 16).Fill(14, 64, 14, 60).Masked(16)
            .With(Kit.Rays(isLast ? 1000 : 340, Theme.Cream).CenteredAt(Anchor.Center, 0, 24));

        // Children run from back to front: the shadow dims the picture and the amount, while the
        // check mark and the claim text after it stay clear.
        tile.Rect.Named("Day").With(
            today,
            window,
            tile.dayText = Kit.LightLabel("", 38).OneLine().DockTop(56, 12, 6),
            tile.rewardIcon = Kit.Image().Size(isLast ? 270 : 200).CenteredAt(Anchor.Center, isLast ? -110 : 0, isLast ? 4 : 26),
            tile.amountText = isLast
                ? Kit.Title().OneLine().AlignLeft().Size(320, 112).CenteredAt(Anchor.Center, 180)
                : Kit.LightLabel("", 48).OneLine().DockBottom(64, 12, 60),
            shadow,
            check,
            tile.collectOrClaimedText = Kit.LightLabel("", 32).OneLine().DockBottom(52, 12, 10));
        return tile;
    }
}
