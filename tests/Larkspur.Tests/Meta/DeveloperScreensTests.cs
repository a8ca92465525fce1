/*
 * Covers two screens that open only with the developer setting: a progression tree paid for in
 * tokens and a league board. Open switches the setting on while the menu is being prepared,
 * applies any extra change to the settings, then taps through to the screen. The first test leaves
 * the setting alone and expects neither entry to be tappable.
 */
namespace Larkspur.Tests;

public sealed class DeveloperScreensTests
{
    [Fact]
    public void Players_are_shown_neither_screen()
    {
        using var game = Driver.InMenu(level: 4);

        Assert.False(game.CanTap("ProgressionTree") || game.CanTap("LeagueBoard"));
    }

    [Fact]
    public void The_progression_tree_charges_once_a_button_and_stops_at_the_first_gate()
    {
        using var game = Open("ProgressionTree");
        ResourceMethods.SetValue(ResourceType.Tokens, 1000);
        var buttons = ProgressionTree.Instance.listButtonsTree;

        foreach (var button in buttons[..3])
        {
            game.Tap(button.button);
            game.Tap("UnlockStep");
        }

        // Calls the unlock directly, past the interface: step 0 is already unlocked and step 3
        // lies behind the gate. Neither may charge or advance, so three prices are spent in all.
        buttons[0].UnlockProgression();
        buttons[3].UnlockProgression();
        game.Tap(buttons[3].button);

        Assert.False(game.CanTap("UnlockStep"));
        Assert.Equal(3, SaveUtils.PlayerProgression);
        Assert.Equal(1000 - 3 * GameSettings.Instance.progressionTreeData.priceUnlock, ResourceMethods.GetValue(ResourceType.Tokens));
    }

    [Fact]
    public void The_league_board_ranks_distinct_names_from_one_and_shows_the_player()
    {
        using var game = Open("LeagueBoard");
        var board = Stage.FindFirst<LeaderBoardEntriesDisplay>()!;
        var scores = board.entries.ConvertAll(entry => int.Parse(entry.score.Value));

        Assert.Equal(Enumerable.Range(1, 51), board.entries.Select(entry => int.Parse(entry.rank.Value)));
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.Distinct(board.entries.Select(entry => entry.parcipantName.Value));
        // The list has to scroll by itself until the player's row is in view.
        Assert.True(board.scrollRect.Viewport.Contains(board.PlayerEntry!.Rect.ScreenBox.Center));
    }

    [Fact]
    public void A_player_on_the_podium_finds_the_list_at_its_top()
    {
        // Lowering the top of the league's score range to 5830 puts the player among the leaders.
        // There is then no player entry in the list, and the row of rank 4 must be visible without
        // scrolling.
        using var game = Open("LeagueBoard", () => GameSettings.Instance.leaguesData.GetLeague(5830).scoreRange = new(0, 5830));
        var board = Stage.FindFirst<LeaderBoardEntriesDisplay>()!;

        Assert.Null(board.PlayerEntry);
        Assert.Equal("4", board.entries[3].rank.Value);
        Assert.True(board.scrollRect.Viewport.Contains(board.entries[3].Rect.ScreenBox.Center));
    }

    private static Driver Open(string screen, Action? beforehand = null)
    {
        var game = Driver.InMenu(level: 4, () => InstallSettings.Current.developer = true);
        beforehand?.Invoke();
        game.Tap(screen);
        game.Run(0.5f);
        return game;
    }
}
