/*
 * Covers the win streak: its token payout on entering a level, the choice after a loss, and the
 * counter on the map. The payout and loss tests write the saved streak while the driver is being
 * set up, at level 8, past the start level of 6. The map test begins at level 6 and lets reported
 * wins build the streak.
 */
namespace Larkspur.Tests;

public class WinStreakTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void The_streak_pays_its_tokens_at_the_start_of_a_new_level_only(int streak, bool replay)
    {
        using var game = Driver.InMenu(level: 8, () => SaveUtils.WinStreakCounter = streak);
        GameManager.SetSelectedLevel(replay ? 6 : -1);
        game.Enter(GameState.Game);
        game.Run(3);

        // Read from the settings by streak, so a streak of 0 is held to its own table entry; a
        // replay of level 6 must pay nothing.
        var gold = replay ? 0 : GameSettings.Instance.winstreakSetting.goldPerWinStreakLevel[streak];
        Assert.Equal(gold, ResourceMethods.GetValue(ResourceType.Tokens));
    }

    [Theory]
    [InlineData("WinStreakKeep", 2, 3, 1)]
    [InlineData("WinStreakKeep", 0, 3, 0)]
    [InlineData("WinStreakGiveUp", 2, 0, 2)]
    public void The_streak_is_kept_for_a_ticket_or_a_started_video_or_given_up(string answer, int tickets, int streak, int left)
    {
        using var game = Driver.InMenu(level: 8, () => SaveUtils.WinStreakCounter = 3);
        ResourceMethods.Add(ResourceType.SkipIt, tickets);
        SaveUtils.HasJustLost = true;
        game.Enter(GameState.Menu);
        game.DismissPopUps();

        game.Tap(answer);
        // Without a ticket the same button starts a video, and closing it early still keeps the
        // streak at 3.
        if (tickets == 0)
        {
            game.CloseAd();
        }

        game.Run(0.5f);
        Assert.Equal((streak, left), (SaveUtils.WinStreakCounter, ResourceMethods.GetValue(ResourceType.SkipIt)));
        Assert.True(game.Sees($"{streak}/5"));
        Assert.False(SaveUtils.HasJustLost || game.CanTap(answer));
    }

    /// <summary>The streak is a run of wins past its start level: the win of that level itself opens it at 0.</summary>
    [Fact]
    public void The_map_shows_the_streak_from_the_level_after_its_start_and_counts_wins_from_there()
    {
        using var game = Driver.InMenu(level: 6);
        Assert.Equal(6, GameSettings.Instance.generalData.startLevelWinstreak);
        game.DismissPopUps();
        Assert.False(game.Sees("/5"));

        foreach (var shown in new[] { "0/5", "1/5" })
        {
            game.Enter(GameState.Game);
            // Raises the end of the game directly, so a win counts without a wave being fought.
            GameSceneManager.GameEnded?.Invoke(new EndGameData(win: true), 0);
            game.ReturnToMap();

            Assert.True(game.Sees(shown), shown);
        }
    }
}
