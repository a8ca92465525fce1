/*
 * Follows the revive offer from the fall of the home to either a resumed build phase or a final
 * defeat. Lose prepares the countdown length and tickets, starts a fight without enemies and
 * destroys the home. The tests then let game time pass, tap or handle an ad, and check game state,
 * resources and loot. Declines by button, countdown or failed video must all end in the state that
 * AssertDeclinedOnce describes.
 */
namespace Larkspur.Tests;

/// <summary>The offer as a player meets it: opened by the end screen when the home falls, and answered by taps.</summary>
public class ReviveOfferTests
{
    private static RevivePopUpController Offer => Stage.FindFirst<EndGameScreen>()!.revivePopUpController;

    /// <summary>
    /// The delays cover an immediate answer and one shortly before the ten seconds run out. A
    /// ticket pays at once, while without one the tap leads to a video that has to be watched.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0.05f)]
    [InlineData(false, 9.5f)]
    public void A_revive_returns_to_the_build_phase_of_the_lost_wave(bool withTicket, float hesitation)
    {
        using var game = Lose(tickets: withTicket ? 1 : 0);
        var tokens = ResourceMethods.GetValue(ResourceType.Tokens);
        game.Run(hesitation);

        game.Tap("Revive");
        if (!withTicket)
        {
            game.WatchVideo();
        }

        game.Run(4);
        Assert.False(game.Sees("#Defeat#") || game.Sees("#ReviveTitle#") || GameManager.GamePaused);
        Assert.Equal((GameState.Game, PhaseState.Build), (GameManager.Instance.State, Driver.Phase));
        Assert.Equal(0, RoundManager.Instance.ActualRoundIndex);
        Assert.Equal((0, 0f), (ResourceMethods.GetValue(ResourceType.SkipIt), XPBarController.Instance.CurrentXP));
        // The revive pays the usual end-of-round gold on top of what was held at the defeat.
        Assert.Equal(tokens + GameSettings.Instance.generalData.baseAmountGoldEndRound, ResourceMethods.GetValue(ResourceType.Tokens));
        Assert.True(BuildingsManager.Instance.homeBuildingRef!.IsValid() && game.CanTap(GameUIManager.Instance.fightButton));
        Assert.Equal((0, 0), EndOfBattleTests.Loot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_puts_a_standing_hero_back_on_its_post_and_lets_a_fallen_one_go(bool fallen)
    {
        using var game = Driver.InBattle(level: 5);
        ResourceMethods.Add(ResourceType.SkipIt, 1);
        var hero = game.PlaceHero(UnitType.H_King, (3, 4));
        var post = (HeroBuilding)hero.heroBuilding!;
        Sparring.Start(game);
        // Moved off its post, so that its return can be told from never having left.
        hero.Position += new Vector3(3, 0, 3);
        if (fallen)
        {
            hero.TakeHit(float.MaxValue, false);
        }

        BuildingsManager.Instance.homeBuildingRef!.TakeHit(float.MaxValue, false);
        game.Run(1);
        game.Tap("Revive");
        game.Run(4);

        Assert.Equal(PhaseState.Build, Driver.Phase);
        Assert.Equal(!fallen, BuildingsManager.Buildings.Contains(post));
        Assert.Equal(fallen ? null : hero, UnitsManager.Instance.playerHero);
        Assert.Equal(!fallen, UnitsManager.Instance.PlayerUnits.Contains(hero));
        if (!fallen)
        {
            // Only the ground position is compared; height is ignored.
            Assert.Equal(post.Position.XZ(), hero.Position.XZ());
        }

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.DisplayFails)]
    [InlineData(AdFault.NothingToLoad)]
    public void A_video_that_is_closed_fails_or_is_missing_declines_once(AdFault fault)
    {
        using var game = Lose();
        // Set before the tap, because the tap requests the video.
        QVHouseAds.Instance.Fault = fault;
        game.Run(0.5f);

        game.Tap("Revive");
        // Only a video that was really shown has to be closed; the two faults decline without
        // further input.
        if (fault == AdFault.None)
        {
            game.CloseAd();
        }

        game.Run(0.5f);
        Assert.True(game.Sees("#Defeat#"));
        // Eleven seconds outlast the ten-second countdown, so a timer still running after the
        // first decline would grant the loot again.
        game.Run(11);
        AssertDeclinedOnce(game);
    }

    [Fact]
    public void The_decline_button_comes_late_and_the_countdown_declines_by_itself()
    {
        using var game = Lose();
        game.Run(0.5f);
        Assert.Equal("10", Offer.reviveTimerText.Value);
        // The checks fall at 3.9 seconds, when declining is not yet possible, and at 5.0 seconds,
        // when it is. The last run ends at 13 seconds, past the countdown.
        game.Run(3.4f);
        Assert.False(game.CanTap("ReviveDecline"));
        game.Run(1.1f);
        Assert.True(game.CanTap("ReviveDecline"));
        Assert.Equal(0.25, Offer.fill2.FillAmount, 0.01);

        game.Run(8);

        AssertDeclinedOnce(game);
    }

    [Fact]
    public void The_countdown_waits_for_an_ad_in_front_of_it()
    {
        using var game = Lose(duration: 2);
        QVMediation.ShowInterstitial(nameof(ISType.FightButton));

        // The ad covers the offer for three seconds, longer than the whole countdown of two, so
        // the offer survives only if the time stood still.
        game.Run(3);
        game.CloseAd();
        game.Run(0.5f);

        Assert.True(game.CanTap("Revive"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_countdown_without_length_declines_at_the_opening(int duration)
    {
        using var game = Lose(duration: duration);

        game.Run(3);

        AssertDeclinedOnce(game);
    }

    // Loot is granted with the result, so a result shown twice would show in it.
    private static void AssertDeclinedOnce(Driver game)
    {
        var pool = GameSettings.Instance.lootPoolSettings.GetPool(GameManager.CurrentLevel);
        Assert.True(game.Sees("#Defeat#") && game.CanTap("Continue") && !game.Sees("#ReviveTitle#"));
        Assert.Equal(GameState.Lose, GameManager.Instance.State);
        Assert.Equal(pool.loseBlueprintQuantity, EndOfBattleTests.Loot.Blueprints);
    }

    /// <summary>
    /// The duration is a remote value and has to be cached before the battle starts. The enemies
    /// are cleared, so only the direct hit fells the home. The caller disposes the game.
    /// </summary>
    private static Driver Lose(int tickets = 0, int duration = 10)
    {
        var game = Driver.InBattle(level: 5, prepare: () => Driver.CacheRemoteValues(Host.Files, new() { ["revive_duration"] = duration }));
        ResourceMethods.Add(ResourceType.SkipIt, tickets);
        Sparring.Start(game);
        BuildingsManager.Instance.homeBuildingRef!.TakeHit(float.MaxValue, false);
        return game;
    }
}
