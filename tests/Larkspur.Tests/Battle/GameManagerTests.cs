/*
 * Checks the rules that GameManager keeps in static state: which level is played, how fast time
 * runs, and what a launch counts. The driver boots or relaunches the game, a test sets the state
 * directly or by changing the game's state, and the results are read back from GameManager,
 * SaveUtils and Time.
 */
namespace Larkspur.Tests;

public sealed class GameManagerTests
{
    /// <summary>
    /// Levels count from 1 and indexes from 0. The loop spans indexes 10 to 19, so level 21 (index
    /// 20) returns to 10, and so does level 31. Level 11 counts as looped even on its first pass.
    /// Without an end mark there is no loop, and level 80 stays on the last index, 49.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 9, false)]
    [InlineData(true, 11, 10, true)]
    [InlineData(true, 20, 19, true)]
    [InlineData(true, 21, 10, true)]
    [InlineData(true, 31, 10, true)]
    [InlineData(true, 0, 0, false)]
    [InlineData(false, 80, 49, false)]
    public void Endless_level_numbers_fold_onto_the_list(bool hasEnd, int level, int listIndex, bool looped)
    {
        using var game = Driver.Boot();
        var levels = GameSettings.Instance.levelManager.listLevels = [.. Enumerable.Range(0, 50).Select(_ => new Level())];
        levels[10].loopPointLevel = LoopPoint.Start;
        levels[19].loopPointLevel = hasEnd ? LoopPoint.End : LoopPoint.None;

        GameManager.CurrentLevel = level;

        Assert.Equal((listIndex, looped), (GameManager.CurrentLevelIndex, GameManager.IsLoopedLevel()));
    }

    [Fact]
    public void Neither_a_won_nor_an_abandoned_replay_holds_the_player_back()
    {
        using var game = Driver.InMenu(level: 4);
        GameManager.SetSelectedLevel(1);
        GameManager.Instance.NextLevel();
        Assert.Equal(4, GameManager.ActualLevel);

        // The selection is zero-based, so 1 makes level 2 the actual level. Going back to the menu
        // must drop it, or the next win would not lead from 4 to 5.
        GameManager.SetSelectedLevel(1);
        game.Enter(GameState.Game);
        Assert.Equal((2, 1), (GameManager.ActualLevel, SaveUtils.LevelAttempt));
        game.Enter(GameState.Menu);

        GameManager.Instance.NextLevel();
        Assert.Equal((5, 0), (GameManager.CurrentLevel, SaveUtils.LevelAttempt));
    }

    /// <summary>
    /// Speed-up is on in all three rows, but it doubles time only in the Game state. An open perk
    /// choice keeps the game paused whatever the caller asks.
    /// </summary>
    [Theory]
    [InlineData(GameState.Menu, false, 1)]
    [InlineData(GameState.Game, false, 2)]
    [InlineData(GameState.Game, true, 0)]
    public void Lifting_the_pause_gives_the_speed_that_is_due(GameState state, bool choosingPerks, float speed)
    {
        using var game = Driver.Boot();
        GameManager.Instance.State = state;
        (ShopState.speedUpActivated, RewardChoiceUIManager.InPerksChoiceScreen) = (true, choosingPerks);

        GameManager.PauseTime(false);

        Assert.Equal((speed, choosingPerks), (Time.Scale, GameManager.GamePaused));
    }

    [Fact]
    public void Launches_count_days_and_notice_an_update_once()
    {
        using var game = Driver.BootWith(() => SaveUtils.GameVersion = "0.9");
        Assert.True(GameManager.diferentVersion);

        // Booting was day one. A launch on the same day changes nothing, the next day raises both
        // counts, and a gap of two days restarts the row at 1 while the total goes on to 4.
        foreach (var (daysLater, inRow, total) in new[] { (0, 1, 1), (1, 2, 2), (0, 2, 2), (1, 3, 3), (2, 1, 4) })
        {
            game.Relaunch(meanwhile: () => game.Clock.Advance(TimeSpan.FromDays(daysLater)));
            Assert.Equal((inRow, total, false), (SaveUtils.DaysInRow, SaveUtils.TotalDaysConnected, GameManager.diferentVersion));
        }
    }
}
