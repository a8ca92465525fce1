/*
 * Drives real battles and checks what happens where waves, payouts, revives and endings meet. Each
 * test opens its own game and disposes of it at the end, because the state sits in statics that
 * the next test would share. After InBattle a test acts by taps or by direct calls on the
 * singletons, lets time pass with Run, and then reads the singletons again. The lengths of those
 * runs matter: short ones stop inside a payout or a delay, long ones outlast it.
 */
namespace Larkspur.Tests;

public sealed class BattleFlowTests
{
    private static int Tokens => ResourceMethods.GetValue(ResourceType.Tokens);

    [Fact]
    public void Phase_handlers_see_the_old_phase_and_the_last_wave_wins_the_level()
    {
        using var game = Driver.InBattle(level: 1);
        var heard = new List<string>();
        GameSceneManager.OnBuildPhaseEnd += () => heard.Add($"build end in {Driver.Phase}");
        GameSceneManager.OnFightPhaseStart += () => heard.Add($"fight start in {Driver.Phase}");
        GameSceneManager.OnFightPhaseEnd += () => heard.Add($"fight end in {Driver.Phase}");
        GameSceneManager.OnBuildPhaseStart += () => heard.Add($"build start in {Driver.Phase}");
        GameSceneManager.OnPhaseStateChanged += () => heard.Add($"now {Driver.Phase}");
        var waves = RoundManager.Instance.TotalNumberOfRounds;

        game.WinWave();

        Assert.Equal(
            ["build end in Build", "fight start in Build", "now Fight", "fight end in Fight", "build start in Fight", "now Build"],
            heard);
        Assert.True(game.Sees($"2/{waves}"));

        // Counts from 1 because one wave is already won above. The last win ends the level instead
        // of the wave, hence one EndWave sound fewer than there are waves.
        for (var wave = 1; wave < waves; wave++)
        {
            game.WinWave();
        }

        game.Run(3);
        Assert.Equal((GameState.Win, 2), (GameManager.Instance.State, GameManager.CurrentLevel));
        Assert.Equal(waves - 1, game.SoundsPlayed.Count(sound => sound == "EndWave"));
        Assert.False(AutoSaver.IsValid);
    }

    [Fact]
    public void A_wave_that_is_stopped_twice_ends_and_pays_once()
    {
        using var game = Driver.InBattle(level: 1);
        game.Tap("Fight");

        GameSceneManager.Instance.StopBattle();
        // Short enough that the second stop lands before the first one's payout is through; a
        // second payout would show in both the round index and the tokens.
        game.Run(0.5f);
        GameSceneManager.Instance.StopBattle();
        game.Run(6);

        Assert.Equal((1, GameSettings.Instance.generalData.baseAmountGoldEndRound), (RoundManager.Instance.ActualRoundIndex, Tokens));
    }

    [Theory]
    [InlineData(GameState.Lose)]
    [InlineData(GameState.Menu)]
    public void A_battle_lost_or_left_during_the_last_payout_is_not_won(GameState ending)
    {
        using var game = Driver.InBattle();
        // Jumping to the last round makes the stop below lead towards a win, which the ending must
        // then cancel. A win would also raise the level, so it has to stay at 2.
        RoundManager.Instance.ActualRoundIndex = RoundManager.Instance.TotalNumberOfRounds - 1;
        game.Tap("Fight");
        GameSceneManager.Instance.StopBattle();
        game.Run(1);

        if (ending == GameState.Lose)
        {
            BuildingsManager.Instance.homeBuildingRef!.TakeHit(float.MaxValue, isCrit: false);
        }
        else
        {
            GameUIManager.Instance.OnHomeButtonClicked();
        }

        game.Run(4);
        Assert.Equal((ending, 2), (GameManager.Instance.State, GameManager.CurrentLevel));
        Assert.DoesNotContain("Win", game.SoundsPlayed);
    }

    [Fact]
    public void A_revive_replays_the_wave_without_its_waiting_groups_walking_in()
    {
        using var game = Driver.InBattle();
        // The second group is due two seconds into the fight. The home falls before that, and the
        // four seconds run after the revive would bring the group in if its wait were still alive.
        RoundManager.Instance.CurrentRound.Read("1 SlimeMelee, 5 SlimeMelee +2s");
        var (battle, home) = (GameSceneManager.Instance, BuildingsManager.Instance.homeBuildingRef!);
        game.Tap("Fight");
        home.TakeHit(float.MaxValue, isCrit: false);
        Assert.Equal(0, battle.SetGemsReward(win: false));

        battle.AskingForRevive();
        game.Run(0.5f);
        GameManager.Instance.ResumeAfterRevive();
        battle.ExecuteRevive();
        game.Run(4);

        Assert.Equal((PhaseState.Build, 0, false), (Driver.Phase, RoundManager.Instance.ActualRoundIndex, home.IsDestroyed));
        Assert.Empty(UnitsManager.Instance.EnemyUnits);
        Assert.Equal(GameSettings.Instance.generalData.baseAmountGoldEndRound, Tokens);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_group_waits_its_delay_in_game_time_after_the_one_before(bool isSpedUp)
    {
        using var game = Driver.InBattle();
        RoundManager.Instance.CurrentRound.Read("1 SlimeMelee, 0 SlimeMelee +9s, 2 SlimeMelee +2s, 1 SlimeMelee +5s");
        ShopState.speedUpActivated = isSpedUp;
        var speed = isSpedUp ? ShopState.speedUpVelocity : 1;
        var counts = new List<int>();

        game.Tap("Fight");
        // The checks fall at 0.5, 1.8, 2.3, 6.8 and 7.4 seconds of game time. The pair comes at 2
        // and the last slime at 2 + 5 = 7, so the empty group's nine seconds count for nothing.
        foreach (var seconds in new[] { 0.5f, 1.3f, 0.5f, 4.5f, 0.6f })
        {
            // Run is given less time when sped up, so that both cases cover the same stretch of
            // game time.
            game.Run(seconds / speed);
            counts.Add(UnitsManager.Instance.EnemyUnits.Count);
        }

        Assert.Equal([1, 1, 3, 3, 4], counts);
    }

    [Fact]
    public void A_home_that_falls_during_the_payout_is_revived_into_one_build_phase()
    {
        using var game = Driver.InBattle();
        var (battle, buildStarts) = (GameSceneManager.Instance, 0);
        GameSceneManager.OnBuildPhaseStart += () => buildStarts++;
        game.Tap("Fight");
        battle.StopBattle();

        BuildingsManager.Instance.homeBuildingRef!.TakeHit(float.MaxValue, isCrit: false);
        battle.AskingForRevive();
        game.Run(0.5f);
        GameManager.Instance.ResumeAfterRevive();
        battle.ExecuteRevive();
        game.Run(4);

        // The stopped wave's payout would open a build phase of its own and move the index to 1;
        // only the revive's may happen, with the wave still to replay.
        Assert.Equal((1, 0), (buildStarts, RoundManager.Instance.ActualRoundIndex));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_being_killed_on_the_end_screen_keeps_the_spoils(bool orderly)
    {
        using var game = Driver.InBattle();
        game.EndBattle(win: true);
        game.WaitForResult();
        var spoils = (GameManager.lastCoinsReward, GameManager.lastGemsReward);

        game.Relaunch(orderly);
        game.WaitForScene();
        game.Run(4);

        // Without this, a battle that paid nothing would pass the comparison below as zero against
        // zero.
        Assert.NotEqual((0, 0), spoils);
        Assert.Equal(spoils, (ResourceMethods.GetValue(ResourceType.Coins), ResourceMethods.GetValue(ResourceType.Gems)));
    }

    [Fact]
    public void The_boss_alert_plays_once_and_gives_way_to_the_fight()
    {
        using var game = Driver.InBattle();
        var hud = GameUIManager.Instance;
        RoundManager.Instance.CurrentRound.Read("1 SlimeBoss");

        hud.TryPlayNextWaveBossAlert();
        game.Run(1.2f);
        Assert.True(hud.nextWaveBossAlert.IsActive);

        // The second request comes when the fight has begun, so it must neither keep the alert up
        // nor start it anew.
        game.Tap("Fight");
        hud.TryPlayNextWaveBossAlert();
        game.Run(1.2f);
        Assert.False(hud.nextWaveBossAlert.IsActive);
    }

    [Fact]
    public void The_same_seed_and_the_same_moves_give_the_same_battle()
    {
        static BattleResult Play()
        {
            // Disposed of before Play returns, so the two battles run one after the other and
            // never share the statics.
            using var game = Driver.InBattle(level: 1);
            return new Bot(game).PlayBattle();
        }

        var first = Play();

        Assert.True(first.Won);
        Assert.Equivalent(first, Play(), strict: true);
    }

    [Fact]
    public void The_camera_widens_only_until_the_board_fits()
    {
        using var game = Driver.InBattle();
        Assert.Equal(BattleLayout.PixelsPerUnit, Camera.Main.PixelsPerUnit, precision: 3);
        var fitter = CameraFitterController.Instance;

        fitter.freeArea.Fill(0, 560, 0, 560);
        fitter.SetObjectToFit(fitter.objectToFit);
        game.Run(1);

        // Too little widening leaves the board above 800 pixels, too much takes it below 780.
        Assert.InRange(BattleLayout.Board.Height * Camera.Main.PixelsPerUnit, 780, 800);
    }
}
