/*
 * Plays the blessings through a driven game: who gets the first gift, how a blessing's time and
 * bonus behave, how videos raise its level and what the pack changes. Tests either tap through the
 * menu or call the static BlessingsManager, then read the result back from it. That state is
 * static and the tests alter it, so each test starts its own game before touching it.
 */
namespace Larkspur.Tests;

public sealed class BlessingTests
{
    private static Blessing Attack => BlessingsManager.GetBlessing(BlessingType.Atk)!;

    /// <summary>
    /// A past loss lowers the level needed from 10 to 7: level 7 with a loss gets the gift, while
    /// level 9 without one does not.
    /// </summary>
    [Theory]
    [InlineData(6, true, false)]
    [InlineData(7, true, true)]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    public void The_gift_comes_once_and_earlier_after_a_loss(int level, bool hasLost, bool isGiven)
    {
        using var game = Driver.InMenu(level, () => SaveUtils.HasLostAtLeastOneTime = hasLost);
        game.Enter(GameState.Menu);

        Assert.Equal(isGiven, game.CanTap("Blessings"));
        Assert.All(BlessingsManager.blessings, blessing => Assert.Equal(isGiven ? 1200 : 0, blessing.RemainingTime));
    }

    [Fact]
    public void A_blessing_outlives_a_crash_strengthens_units_and_runs_out_in_battle()
    {
        // Marking the gift as already given leaves the blessings idle, so the attack one can be
        // tapped.
        using var game = Driver.InMenu(prepare: () => SaveUtils.HasFirstBlessingGift = true);
        game.Tap("Blessings");
        game.Tap("BlessAtk");
        game.WatchVideo();
        game.Step();
        Assert.False(game.CanTap("BlessAtk"));

        // A disorderly relaunch stands for a crash, so the full 1200 must have been stored when
        // the video paid out.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        Assert.Equal(1200, Attack.RemainingTime);
        game.Enter(GameState.Game);
        game.WaitForBoard();
        var warrior = UnitsManager.Instance.SpawnUnit(UnitType.Warrior, 1, Vector3.Zero, true);
        var blessed = warrior.GetStat(StatType.AtkDmg);
        // Half a second is left, so the one-second run below ends the blessing and the second
        // damage reading is the plain one.
        Attack.RemainingTime = 0.5f;
        game.Run(1);
        // The ratio of blessed to plain damage isolates the bonus: a baseStat of 25 would give
        // 1.25.
        Assert.Equal(1 + (Attack.Data.baseStat / 100), blessed / warrior.GetStat(StatType.AtkDmg), 0.001f);

        game.Enter(GameState.Menu);
        game.Tap("Blessings");
        Assert.True(game.CanTap("BlessAtk"));
    }

    [Fact]
    public void Every_sixth_video_raises_the_level()
    {
        using var game = Driver.InMenu();
        (Attack.Data.baseStat, Attack.Data.statIncrease) = (20, 50);
        var steps = new List<(int, int, float)>();
        for (var video = 0; video < 7; video++)
        {
            BlessingsManager.GiveRVReward(BlessingType.Atk);
            steps.Add((Attack.Level, Attack.RvCount, Attack.TotalPercentBonus));
        }

        Assert.Equal([(0, 1, 20), (0, 2, 20), (0, 3, 20), (0, 4, 20), (0, 5, 20), (1, 0, 30), (1, 1, 30)], steps);
    }

    [Fact]
    public void Only_owning_the_pack_gives_its_look_and_then_even_idle_blessings_run_for_ever()
    {
        using var game = Driver.InMenu(prepare: () => SaveUtils.HasFirstBlessingGift = true);
        game.Tap("Blessings");
        game.Tap("BlessingPackOffer");
        game.Run(0.5f);
        Assert.False(game.Sees("#BlessingsOwned#"));

        game.Grant("blessing_pack");
        Assert.True(game.Sees("#BlessingsOwned#"));

        game.Relaunch(orderly: false);
        // Far more time passes than the 1200 of a normal blessing, so only endless ones can still
        // be active.
        BlessingsManager.UpdateTimers(100_000);
        Assert.False(BlessingsManager.HasInactiveBlessings());
        Assert.Equal([35, 35, 25], BlessingsManager.blessings.Select(blessing => blessing.TotalPercentBonus));
    }
}
