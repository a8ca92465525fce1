/*
 * Plays the lessons given during a battle, the basics and the hero lesson, and checks that each
 * leaves the player able to go on. Most tests get the running BasicTutorialManager from
 * FirstLaunch, follow the lesson to a chosen point, then do something the lesson did not ask for,
 * such as spending tokens, selling offers, losing or killing the game. The usual proof is that
 * Driver.BattleTutorial becomes null and the fight button answers again. The Done flags decide
 * whether a lesson starts, so tests that begin past the first launch set them beforehand.
 */
namespace Larkspur.Tests;

public sealed class BattleTutorialTests
{
    private static GameUIManager Hud => GameUIManager.Instance;

    [Fact]
    public void The_basics_free_the_board_and_the_buttons_one_lesson_at_a_time()
    {
        using var game = FirstLaunch(out var basics);
        game.Tap("HowToPlayStart");
        game.Run(1);
        // Tries to lift an offer before the lesson has freed the board; the grab must be refused,
        // so no building may be held.
        game.Lift(GrabZoneManager.BuildingsInGrabZone[0]);
        Assert.Null(TouchManager.Instance.grabbedBuilding);
        game.FingerUp();

        game.FollowBattleTutorial(until: () => basics.Demonstrated != null);
        // The lesson demonstrates with the offer that covers the most tiles. Comparing tile counts
        // rather than buildings keeps the check valid when two offers tie for the largest.
        Assert.Equal(GrabZoneManager.BuildingsInGrabZone.Max(offer => offer.tiles.Count), basics.Demonstrated!.tiles.Count);
        Assert.False(game.CanTap(Hud.fightButton));

        game.FollowBattleTutorial(until: () => game.CanTap(Hud.fightButton));
        // The fight button is handed out once the grab zone is empty, so the player cannot start
        // with offers still unplaced.
        Assert.Equal(0, GrabZoneManager.Instance.BuildingsCount);
        game.WinWave();
        game.Run(1);
        // After the first wave both buttons are locked again, because the merge and reroll lessons
        // are still to come.
        Assert.False(game.CanTap(Hud.fightButton) || game.CanTap("#Reroll#"));

        // Picking a placed building up and putting it back must not hand the reroll out before the offers are merged.
        var placed = BuildingsManager.Buildings.First(building => building.OnBoard);
        // The target is the cell the building already stands on, so the drop changes nothing on
        // the board but still goes through a full pick-up and release.
        game.Drag(placed, GridManager.Instance.GetAnchorCell(placed)!.Value);
        game.Run(1);
        Assert.False(game.CanTap("#Reroll#"));

        game.FollowBattleTutorial(until: () => Driver.BattleTutorial == null);
        Assert.Equal(2, SaveUtils.RerollCount);
        Assert.True(game.CanTap(Hud.fightButton));
        // A scale other than one would mean that the lesson ended while the button was still being
        // animated or shrunk.
        Assert.Equal(Vector3.One, Hud.fightButton.Owner.LocalScale);
    }

    [Fact]
    public void A_player_who_has_spent_the_reroll_s_tokens_may_fight_on()
    {
        using var game = FirstLaunch(out var basics);
        game.FollowBattleTutorial(until: () => basics.handTapFight.IsActive);
        game.WinWave();
        game.FollowBattleTutorial(until: () => basics.handTapReroll.IsActive);

        // Empties the purse just as the hand points at the reroll. The lesson now asks for
        // something the player cannot pay for, so it has to release the fight button by itself,
        // here within 3 seconds.
        ResourceMethods.SetValue(ResourceType.Tokens, 0);

        game.RunUntil(() => game.CanTap(Hud.fightButton), 3);
    }

    [Fact]
    public void A_player_who_sells_the_offers_they_were_to_merge_may_fight_on()
    {
        using var game = FirstLaunch(out var basics);
        game.FollowBattleTutorial(until: () => basics.handTapFight.IsActive);
        game.WinWave();
        // Waiting for the merge hint alone is not enough: the loop below needs at least one offer
        // in the grab zone to sell.
        game.FollowBattleTutorial(until: () => basics.infoMerge.IsActive && GrabZoneManager.Instance.BuildingsCount > 0);

        // The first offer is looked up afresh on each pass because a sale changes the list, and
        // the pause lets one sale finish before the next. The loop ends when the zone is empty and
        // the merge has become impossible.
        while (GrabZoneManager.BuildingsInGrabZone.FirstOrDefault() is { } offer)
        {
            game.Sell(offer);
            game.Run(0.5f);
        }

        game.FollowBattleTutorial(until: () => Driver.BattleTutorial == null);
        Assert.True(game.CanTap(Hud.fightButton));
    }

    [Fact]
    public void A_player_who_loses_the_first_wave_and_revives_may_fight_on()
    {
        using var game = FirstLaunch(out var basics);
        game.FollowBattleTutorial(until: () => basics.handTapFight.IsActive);
        game.Tap(Hud.fightButton);
        game.EndBattle(win: false);
        // Gives the defeat a second to be noticed before checking that the lesson is gone and the
        // button has been given back.
        game.Run(1);

        Assert.Null(Driver.BattleTutorial);
        Assert.True(Hud.fightButton.Interactable);
    }

    /// <summary>
    /// With false the game is killed on the opening explanation, with true once the basics have
    /// demonstrated a placement. After the relaunch the explanation stays away in both cases, and a
    /// TutorialNext step may be waiting only if the basics had not begun.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_repeats_no_lesson_that_had_begun_and_locks_nothing(bool basicsBegun)
    {
        using var game = FirstLaunch(out var basics);
        if (basicsBegun)
        {
            game.FollowBattleTutorial(until: () => basics.Demonstrated != null);
        }

        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.StartNextBattle();

        Assert.False(game.CanTap("HowToPlayStart"));
        Assert.Equal(!basicsBegun, game.CanTap("TutorialNext"));
        Assert.Equal(1, SaveUtils.RerollCount);
        // Starting a fight through the bot is the real proof that nothing is locked, whichever
        // lesson remains.
        new Bot(game).StartFight();
    }

    /// <summary>
    /// Level 1 is interrupted in the merge lesson, the hero level in the lesson that follows two
    /// won waves.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(InGameHeroTutorialManager.Level)]
    public void A_battle_resumed_after_a_kill_in_the_middle_of_a_lesson_locks_nothing(int level)
    {
        using var game = level == 1 ? FirstLaunch(out _) : Driver.InBattle(level, () => InGameHeroTutorialManager.TutInGameHeroDone = false);
        if (Driver.BattleTutorial is BasicTutorialManager basics)
        {
            game.FollowBattleTutorial(until: () => basics.handTapFight.IsActive);
            game.WinWave();
            game.FollowBattleTutorial(until: () => basics.infoMerge.IsActive);
        }
        else
        {
            game.WinWave();
            new Bot(game).WaitForTurn();
            game.WinWave();
            game.RunUntil(() =>
            {
                // A perk choice can come up before the lesson does and would block it, so it is
                // answered on every poll.
                game.ChoosePerkIfAsked();
                return game.CanTap("TutorialNext");
            });
        }

        // The kill must wait for a valid autosave, otherwise there would be no battle to resume.
        game.RunUntil(() => AutoSaver.IsValid);
        ResumeAfterKill(game);

        Assert.Null(Driver.BattleTutorial);
        // Places an offer on a cell the planner found, so the check covers dragging as well as the
        // button.
        var (offer, cell) = BoardPlanner.FindPlacement()!.Value;
        game.Drag(offer, cell);
        game.Run(0.5f);
        Assert.True(offer.OnBoard && game.CanTap(Hud.fightButton));
    }

    [Fact]
    public void A_resumed_first_level_keeps_the_rerolls_it_had_paid_for()
    {
        using var game = FirstLaunch(out _);
        game.Tap("HowToPlayStart");
        game.FollowBattleTutorial(until: () => game.CanTap(Hud.fightButton));
        game.WinWave();
        game.FollowBattleTutorial(until: () => Driver.BattleTutorial == null);
        var paid = SaveUtils.RerollCount;
        // Guards the test itself: with a count of 1 or less the final comparison would not show
        // that the lesson's rerolls survived.
        Assert.True(paid > 1);
        game.WinWave();
        game.Run(3);
        Assert.True(AutoSaver.IsValid);

        ResumeAfterKill(game);

        Assert.Equal(paid, SaveUtils.RerollCount);
    }

    [Fact]
    public void Basics_that_were_never_seen_leave_a_later_level_alone()
    {
        // The basics are marked as not done, yet level 2 must leave both buttons free after a
        // wave.
        using var game = Driver.InBattle(level: 2, () => BasicTutorialManager.TutBasicsDone = false);
        game.WinWave();
        game.Run(1);

        Assert.True(game.CanTap(Hud.fightButton) && game.CanTap("#Reroll#"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hero_lesson_ends_when_the_hero_is_placed_or_the_fight_starts_without_it(bool places)
    {
        using var game = Driver.InBattle(level: 6, () => InGameHeroTutorialManager.TutInGameHeroDone = false);
        ReachThirdWave(game);
        // The flag is set as soon as the lesson has begun, not when it is completed, so quitting
        // halfway does not bring it back.
        Assert.True(InGameHeroTutorialManager.TutInGameHeroDone);

        if (places)
        {
            game.CopyHand(Driver.BattleTutorial!);
            Assert.True(GrabZoneManager.spawnedHeroBuilding!.OnBoard);
        }
        else
        {
            game.Tap(Hud.fightButton);
        }

        game.Run(0.3f);
        Assert.Null(Driver.BattleTutorial);
    }

    [Fact]
    public void A_replay_has_no_hero_lesson()
    {
        using var game = Driver.InMenu(level: 6, () => InGameHeroTutorialManager.TutInGameHeroDone = false);
        // The index counts from zero, so 4 replays level 5 while the player's current level is 6.
        // The flag staying false after two waves shows that no hero lesson started.
        GameManager.SetSelectedLevel(4);
        game.Enter(GameState.Game);
        ReachThirdWave(game);

        Assert.False(InGameHeroTutorialManager.TutInGameHeroDone);
    }

    private static Driver FirstLaunch(out BasicTutorialManager basics)
    {
        var game = Driver.Boot();
        game.WaitForScene();
        // The cast also checks that a first launch starts the basics and not some other lesson; it
        // throws if it does not.
        basics = (BasicTutorialManager)Driver.BattleTutorial!;
        return game;
    }

    private static void ReachThirdWave(Driver game)
    {
        for (var wave = 0; wave < 2; wave++)
        {
            game.WinWave();
            // The next wave can be won only when it is the player's turn again, so each pass waits
            // for that.
            new Bot(game).WaitForTurn();
        }
    }

    /// <summary>Kills the game, starts it again and resumes the battle up to the player's turn.</summary>
    private static void ResumeAfterKill(Driver game)
    {
        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.RunUntil(() => game.CanTap("Resume"));
        game.Tap("Resume");
        // Both conditions are needed, since the state may change before the round manager of the
        // new scene exists. Waiting for the scene and the turn afterwards lets callers act at
        // once.
        game.RunUntil(() => GameManager.Instance.State == GameState.Game && RoundManager.Instance != null);
        game.WaitForScene();
        new Bot(game).WaitForTurn();
    }
}
