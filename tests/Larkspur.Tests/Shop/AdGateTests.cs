/*
 * Checks when rewarded videos and interstitials may be shown, what they hold up meanwhile, and
 * when a reward is paid. Requests go through RVManager and ISManager, while QVHouseAds supplies
 * the ads and can be given a fault to make loading or display fail. Showing an ad stops game time
 * and touches until it is watched, closed or fails, so the tests compare Time.Now, GamePaused and
 * Interruption.IsOn around it. The usage log then shows whether the event was reported, and how
 * often.
 */
namespace Larkspur.Tests;

public sealed class AdGateTests
{
    /// <summary>
    /// Raised by the callback in Request. xUnit uses a new instance for each test, so it starts at
    /// zero.
    /// </summary>
    private int rewards;

    [Fact]
    public void A_video_holds_the_game_and_the_finger_then_pays_once()
    {
        using var game = Driver.InMenu(level: 3);
        var touches = 0;
        Touch.FingerDown += _ => touches++;

        Assert.True(Request());
        // A second request is refused while the first video is open. Its callback would add 100,
        // so a stray payment could not be mistaken for the proper one.
        Assert.False(RVManager.RequestRewardedAd(RVType.Revive, () => rewards += 100));
        game.Run(0.5f);
        // Read once the video is up; two more seconds and a tap must then leave the game time, the
        // touch count and the reward unchanged.
        var heldAt = Time.Now;
        game.TapAt(new Vector2(40, 40));
        game.Run(2);
        Assert.Equal((heldAt, 0, 0, true), (Time.Now, touches, rewards, GameManager.GamePaused));
        game.WatchVideo();

        Assert.Equal((1, false, false), (rewards, GameManager.GamePaused, Interruption.IsOn));
        Assert.Equal(1, game.Usages("design CustomAdImpression AdType=Rewarded Revenue=0 AdPlacement=SpinWheel"));
        Assert.Equal(1, game.Usages("platform CustomAdImpression"));
        Assert.Contains(game.UsageLines, line => line.EndsWith("Progression_02=3_level Progression_03=0_wave"));
        Assert.True(Request());
    }

    [Fact]
    public void A_video_that_is_closed_early_or_fails_pays_nothing_then_or_later()
    {
        using var game = SdkGame.Started();

        Request();
        game.CloseAd();
        Assert.False(GameManager.GamePaused);
        // With this fault no video appears for anyone to close, so the game has to release its own
        // hold.
        QVHouseAds.Instance.Fault = AdFault.DisplayFails;
        Request();
        game.Step(2);
        Assert.False(GameManager.GamePaused || game.IsShowingAd);
        QVHouseAds.Instance.Fault = AdFault.NothingToLoad;
        // IsRVLoaded stays true while a request is refused, so it does not promise that a video
        // can be shown.
        Assert.True(RVManager.IsRVLoaded);
        Assert.False(Request());

        QVHouseAds.Instance.Fault = AdFault.None;
        // This video is shown around RVManager for another placement. Its reward must not pay the
        // callbacks left from the earlier failed requests.
        QVMediation.ShowRewarded(null, "SomebodyElse");
        game.WatchVideo();
        Assert.Equal(0, rewards);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_reward_reported_after_the_close_still_pays_unless_the_caller_was_told_of_a_miss(bool hearsOfMisses, int paid)
    {
        using var game = SdkGame.Started();
        // The third argument is called when no reward was earned. A caller who passed it has
        // already been told of the miss, so the late reward pays 0; without it the reward still
        // pays 1.
        RVManager.RequestRewardedAd(RVType.SpinWheel, () => rewards++, hearsOfMisses ? () => { } : null);
        game.CloseAd();

        QVMediation.Callbacks.OnRewardedAdRewardReceived!(new QVAdInfo(nameof(RVType.SpinWheel)));

        Assert.Equal(paid, rewards);
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_the_game_held()
    {
        using var game = SdkGame.Started();
        // Tells the driver that an exception is expected here. The callback throws while the
        // reward is being paid, and the hold must be lifted regardless.
        game.ExpectsExceptions = true;

        RVManager.RequestRewardedAd(RVType.Revive, () => throw new InvalidOperationException());
        game.WatchVideo();

        Assert.False(GameManager.GamePaused || Interruption.IsOn);
        Assert.True(Request());
    }

    [Theory]
    [InlineData(3, false, 2)]
    [InlineData(0, true, 0)]
    public void A_ticket_is_spent_before_a_video_and_is_no_impression(int tickets, bool infinite, int left)
    {
        using var game = SdkGame.Started();
        // A ticket pays at once without a video, taking 3 down to 2. With the infinite purchase
        // the reward is paid at a count of 0, which stays 0.
        ResourceMethods.SetValue(ResourceType.SkipIt, tickets);
        SaveUtils.HasBoughtInfiniteSkipIt = infinite;

        Assert.True(Request());

        Assert.Equal((1, left, false), (rewards, ResourceMethods.GetValue(ResourceType.SkipIt), game.IsShowingAd));
        Assert.Equal((1, 0), (game.Usages("design TicketUsed:_SpinWheel"), game.Usages("CustomAdImpression")));
    }

    [Theory]
    [InlineData("true", 8, false, true)]
    [InlineData("true", 7, false, false)]
    [InlineData("true", 8, true, false)]
    [InlineData("True", 8, false, false)]
    [InlineData(true, 8, false, false)]
    [InlineData("true", 8, false, true, 2)]
    public void An_interstitial_needs_its_switch_its_level_and_no_purchase(
        object allowed, int level, bool bought, bool shows, int? replayed = null)
    {
        // The switch has to be the exact text "true": both "True" and a boolean true leave it off.
        // Level 8 qualifies and level 7 does not.
        using var game = SdkGame.Started(
            new() { ["interstitial_allow_end_wave"] = allowed, ["interstitial_default_delay"] = 0 },
            () => (SaveUtils.CurrentLevel, SaveUtils.HasBoughtNoAds) = (level, bought));

        // The player's progress counts, not the level that is being played again.
        if (replayed is { } old)
        {
            GameManager.SetSelectedLevel(old - 1);
        }

        // Only the end-of-wave switch was cached, so the fight button has to refuse in every case.
        Assert.False(ISManager.RequestInterstitialAd(ISType.FightButton));
        Assert.Equal(shows, ISManager.RequestInterstitialAd(ISType.EndWave));
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_from_videos_and_from_each_other()
    {
        using var game = SdkGame.Started(
            new() { ["interstitial_default_delay"] = 3, ["interstitial_cooldown_after_rv"] = 5 },
            () => SaveUtils.CurrentLevel = 8);

        // The wait is given as 2.8 instead of 3 seconds because the frames run during the boot
        // already count towards it.
        ComesAfter(2.8f);
        ComesAfter(2.6f);
        // The ticket makes the next request pay without a video, yet it still starts the 5-second
        // cooldown meant for rewarded videos.
        ResourceMethods.SetValue(ResourceType.SkipIt, 1);
        Request();
        ComesAfter(5);
        QVHouseAds.Instance.Fault = AdFault.NothingToLoad;
        // A refused video request starts the cooldown as well: the default delay of 3 seconds
        // alone would allow an interstitial before the 4.7 seconds at which it is still refused.
        Assert.False(Request());
        QVHouseAds.Instance.Fault = AdFault.None;
        ComesAfter(5);
        Assert.Equal(4, game.Usages("design CustomAdImpression AdType=Interstitial"));

        // Tests both sides of the limit, refused 0.3 seconds before it and granted 0.3 after. For
        // 5 seconds that means 4.7 and 5.3. Closing the ad at the end lets the next wait begin.
        void ComesAfter(float seconds)
        {
            game.Run(seconds - 0.3f);
            Assert.False(ISManager.RequestInterstitialAd(ISType.EndLevel));
            game.Run(0.6f);
            Assert.True(ISManager.RequestInterstitialAd(ISType.EndLevel));
            game.CloseAd();
        }
    }

    [Fact]
    public void An_interstitial_outlives_the_scene_switch_that_follows_it()
    {
        using var game = Driver.InMenu(prepare: () =>
            Driver.CacheRemoteValues(Host.Files, new() { ["interstitial_default_delay"] = 0, ["interstitial_starts_from_level"] = 1 }));

        Assert.True(ISManager.RequestInterstitialAd(ISType.EndLevel));
        // The change of scene is requested while the ad is open. The ad must still be there to tap
        // three seconds later, and must release its hold once continued.
        GameManager.Instance.State = GameState.Menu;
        game.Run(3);
        game.Tap("AdContinue");
        game.WaitForScene();

        Assert.False(Interruption.IsOn || game.IsShowingAd);
    }

    [Fact]
    public void An_interstitial_at_the_fight_button_holds_the_wave_and_is_reported_with_it()
    {
        using var game = Driver.InBattle(level: 2, () => Driver.CacheRemoteValues(Host.Files, new()
        {
            ["interstitial_default_delay"] = 0,
            ["interstitial_starts_from_level"] = 1,
            ["interstitial_allow_fight_button"] = "true",
        }));
        game.WaitForBoard();

        game.Tap("#Fight#");
        game.Step(2);
        var heldAt = Time.Now;
        game.Run(2);
        // The two seconds passed without moving game time, so the wave cannot have advanced behind
        // the ad.
        Assert.Equal(heldAt, Time.Now);
        game.Tap("AdContinue");
        game.Step();

        Assert.True(Time.Now > heldAt);
        Assert.Equal(1, game.Usages("progression Start 1_standard:2_level"));
        // The impression is logged under wave 1, the wave that the fight button was starting, and
        // not under wave 0 as in the menu.
        Assert.Contains(game.UsageLines, line => line.EndsWith("Progression_02=2_level Progression_03=1_wave"));
    }

    /// <summary>
    /// Returns whether the request was accepted; the reward itself arrives later through the
    /// callback, or at once when a ticket is spent.
    /// </summary>
    private bool Request() => RVManager.RequestRewardedAd(RVType.SpinWheel, () => rewards++);
}
