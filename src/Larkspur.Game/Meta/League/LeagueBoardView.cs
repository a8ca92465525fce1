/*
 * Builds the league board's pop-up and wires its widgets into the components that fill it. Build
 * makes only the frame: FakeLeaderboard writes the title, badges and entries on its first frame,
 * so the references that it and its displays use must be set here before then. Badge and Line are
 * factories that the templates run for each new item, while Place runs at once for the three
 * podium steps.
 */
namespace Larkspur.Game.Meta;

internal static class LeagueBoardView
{
    public static PopUp Build(Rect screen)
    {
        var popUp = Kit.PopUp(screen, width: 1000, color: Theme.Purple).ShownByActivation().Named("LeagueBoard");
        var board = popUp.Add<FakeLeaderboard>();
        board.leagueHeader = popUp.Add<LeagueHeader>();
        board.leagueHeader.leagueName = popUp.Title;
        board.leagueHeader.leagueImage = Kit.Image().Size(150).CenteredAt(Anchor.Left, 40, 8).In(popUp.Ribbon);

        var icons = board.leagueIconsDisplay = Kit.Row(Theme.Gap).Height(128).Add<LeagueIconsDisplay>();
        icons.spawnSeparator = icons.rescaleIcon = true;
        icons.iconTemplate = new Template<LeagueDisplay>(Badge);
        icons.trophySeparator = new Template<Image>(() => Kit.Icon("icons/arrow-right", 36));

        var display = board.leaderBoardEntriesDisplay = popUp.Add<LeaderBoardEntriesDisplay>();
        display.opponentTemplate = new Template<LeaderBoardEntry>(() => Line(Kit.Inset()));
        display.playerTemplate = new Template<LeaderBoardEntry>(() => Line(Kit.Shape(Theme.Gold, 28).Outlined(5).Raised(6)));
        // In rank order, since the display fills the podium by index: gold is 170 high, then 140,
        // then 116.
        display.podium = [Place(Theme.Gold, 170), Place(Color.Hex("#c9d2e6"), 140), Place(Color.Hex("#dd9257"), 116)];
        // Laid out as second, first, third, so the winner stands in the middle while the list
        // keeps rank order.
        var podium = Kit.Row(8, display.podium[1].Rect, display.podium[0].Rect, display.podium[2].Rect).Align(Anchor.Bottom);
        popUp.Body.With(icons.Rect, podium, display.scrollRect = Kit.ScrollList(8).Height(760));
        // Closing only deactivates the pop-up, so the Show that the side button holds can open it
        // again.
        return popUp.OnClose(() => popUp.Rect.SetActive(false));
    }

    private static LeagueDisplay Badge()
    {
        var icon = Kit.Image().Size(88);
        return icon.Rect.Add(new LeagueDisplay { iconImg = icon });
    }

    private static LeaderBoardEntry Place(Color metal, float height)
    {
        var place = Kit.Empty("Place").Width(272);
        var entry = place.Add<LeaderBoardEntry>();
        entry.rank = Kit.Heading("", 64).Size(56, 80);
        var step = Kit.Shape(metal, 24).Outlined().Raised(10, 8).Height(height)
            .Row(16, entry.rank, entry.score = Kit.Label("", 38).Bold().OneLine());
        entry.parcipantName = Kit.Label("", 34).Bold().OneLine().Height(44);
        place.Column(0, entry.parcipantName, entry.icon = Kit.Image().Size(150), step);
        return entry;
    }

    /// <summary>
    /// Opponents and the player differ in the ground passed in, but share the same columns.
    /// </summary>
    private static LeaderBoardEntry Line(Shape ground)
    {
        var entry = ground.Rect.Add<LeaderBoardEntry>();
        ground.Height(104).Row(
            16,
            entry.rank = Kit.LightLabel("", 42).OneLine().Size(72, 60),
            entry.icon = Kit.Image().Size(88),
            entry.parcipantName = Kit.Label().Bold().OneLine().AlignLeft().Grow(),
            Kit.Icon("icons/trophy", 56),
            entry.score = Kit.Label().Bold().OneLine().AlignRight().Size(112, 60)).Padding(24, 0);
        return entry;
    }
}
