/*
 * Checks the reporting layer on a started SDK without playing a battle: event wording, switches,
 * milestones, revenue sums, log size, review requests, screen tracking and links. Remote values,
 * saved state and services are handed to SdkGame.Started where a test needs them in place at
 * start. Most tests then call the reporting code directly and read the result from the usage log,
 * whose lines name the service before the event. Others look at the game log, the log files or the
 * links the device opened.
 */
namespace Larkspur.Tests;

public sealed class ReportingTests
{
    [Fact]
    public void The_hub_words_each_event_for_each_service()
    {
        using var game = SdkGame.Started(prepare: () => SaveUtils.CurrentLevel = 5);

        Analytics.LevelStart!();
        Analytics.LevelFail!();
        Analytics.LevelComplete!();
        Analytics.UnitUpgraded!("Knight", 5, 9);
        Analytics.ChestOpened!("");
        // Level 26 must add no line: the list below ends with the chest event, and the comparison
        // takes the last lines of the log.
        AdjustEventSender.TrackLevel(26);

        // The services word the same event differently. A colon stays in the analytics name but
        // becomes an underscore for the platform, and an empty chest type is written as ND for
        // analytics and left empty for the platform.
        string[] expected =
        [
            "analytics progression Start 1_standard:5_level",
            "analytics progression Fail 1_standard:5_level:1_wave",
            "analytics progression Complete 1_standard:5_level",
            "attribution event level_5 user_cohort=none QuorvelSDK=1.0.0",
            "analytics design UnitUpgraded:_Knight_Level:_5 CardName=Knight CardLevel=5 GameLevel=9",
            "platform UnitUpgraded__Knight_Level__5 CardName=Knight CardLevel=5 GameLevel=9",
            "analytics design ShopChestOpened:_ ChestType=ND",
            "platform ShopChestOpened__ ChestType=",
        ];
        // Lines logged during the start are skipped by counting from the end, and the first word
        // of each remaining line is cut off.
        Assert.Equal(expected, game.UsageLines[^expected.Length..].Select(line => line.Split(' ', 2)[1]));
        Assert.Equal(Enum.GetValues<AdjustEventType>(), SdkAssets.Load<AdjustEventTokens>()!.Tokens.Keys);
    }

    [Fact]
    public void A_back_end_that_is_switched_off_drops_its_events()
    {
        using var game = SdkGame.Started(new() { ["QVFirebase"] = 0 });
        SdkServices.CrashPlatform.IsCollectionEnabled = true;

        QVAnalytics.NewDesignEvent("Probe", 1);
        // Called on the back end itself, past the hub, so the switch has to hold there too.
        QVFireBase.Instance.SendDesignEventSimple("Probe", 1);

        Assert.Equal((1, 0), (game.Usages("analytics design Probe"), game.Usages(" platform ")));
    }

    [Fact]
    public void Progression_events_of_each_length_reach_the_back_ends()
    {
        using var game = SdkGame.Started();

        QVAnalytics.NewProgressionEvent(LevelStatus.Start, "a");
        QVAnalytics.NewProgressionEvent(LevelStatus.Fail, "a", "b c");
        // An empty part is written as ND to keep its place, whereas parts not passed are left out.
        // The space in the event before it turns into an underscore.
        QVAnalytics.NewProgressionEvent(LevelStatus.Complete, "a", "b", "", score: 7);

        // Splitting at the marker and skipping the first piece does two jobs: lines without the
        // marker yield nothing, and the others yield only the text behind it.
        Assert.Equal(
            ["Start a", "Fail a:b_c", "Complete a:b:ND score=7"],
            game.UsageLines.SelectMany(line => line.Split("analytics progression ").Skip(1)));
    }

    [Fact]
    public void Only_the_video_that_reaches_a_milestone_sends_its_event()
    {
        using var game = SdkGame.Started(prepare: () => SdkGame.Install(""" "attributionService": { "nbRV2": 2 } """));

        for (var videos = 0; videos < 3; videos++)
        {
            RVManager.RequestRewardedAd(RVType.SpinWheel, () => { });
            game.WatchVideo();
        }

        // The space in the first search counts plain events only. The second counts milestones of
        // whatever number and the third those starting with 2, so 1 and 1 mean that no other
        // milestone was sent.
        Assert.Equal((3, 1, 1), (game.Usages("event rewarded "), game.Usages("event rewarded_"), game.Usages("event rewarded_2")));
    }

    [Fact]
    public void Revenue_is_summed_even_when_the_counter_has_passed_the_frequency()
    {
        using var game = SdkGame.Started(new() { ["RevenueEventFrequency"] = 2, ["RevenueAmountMultiplier"] = 10 });
        var reporter = new AdRevenueReporter(QVAdjust.Instance);
        var ad = new QVAdInfo { Revenue = 0.5 };

        Enumerable.Repeat(ad, 3).ToList().ForEach(reporter.TrackRevenue);
        // Three ads are counted before the frequency of 2 is taken over, so the counter is already
        // past it. The fourth ad sends the sum of all four, 4 × 0.5 × 10 = 20, and the last two
        // send 2 × 0.5 × 10 = 10.
        reporter.UpdateRemoteConfValues(true);
        Enumerable.Repeat(ad, 3).ToList().ForEach(reporter.TrackRevenue);

        Assert.Equal(6, game.Usages("revenue house_ads USD=0.5"));
        Assert.Equal((1, 1), (game.Usages("_aggregated USD=20 network=aggregated"), game.Usages("_aggregated USD=10 ")));
    }

    [Fact]
    public void The_usage_log_keeps_to_its_size()
    {
        using var game = SdkGame.Started();

        for (var i = 0; i < 40; i++)
        {
            UsageLog.Write("test", new string('x', 10_000));
        }

        // The lower bound of 1 proves that the log rolled over, since the previous file must exist
        // and hold something after 400,000 characters.
        Assert.All(
            [UsageLog.FileName, UsageLog.PreviousFileName],
            file => Assert.InRange(game.Files.ReadBytes(file).Length, 1, UsageLog.SizeLimit));
    }

    [Theory]
    [InlineData(true, "Request Sent,Request Complete,Launch Sent,Launch Complete")]
    [InlineData(false, "Request Sent,Request Failed")]
    public void A_review_request_returns_at_once_and_reports_each_step(bool storeWorks, string steps)
    {
        using var game = SdkGame.Started(
            new() { ["QVLogLevel"] = 1 },
            () => SdkServices.Review = storeWorks ? new LocalReviewService() : new BrokenStore());
        game.Logged.Clear();
        // Evaluated anew on each call, so it sees lines logged since the last one. It keeps the
        // text between the tag and the first angle bracket.
        IEnumerable<string> Steps() => game.Logged.Where(line => line.Message.Contains("[QV InAppReview]"))
            .Select(line => line.Message.Split("] ")[1].Split('<')[0]);

        QVInAppReview.RequestInAppReview();
        // Before a frame has run only the sending is logged, which shows that the call did not
        // wait for the store.
        Assert.Single(Steps());
        game.Step(5);

        Assert.Equal(steps.Split(','), Steps());
    }

    [Fact]
    public void A_tracked_screen_reports_clicks_with_where_the_player_came_from()
    {
        using var game = SdkGame.Started();
        var back = Kit.PrimaryButton("Back");
        var level = new TrackedScreen { screen = ScreenName.LevelScreen };
        var shop = new TrackedScreen { screen = ScreenName.ShopScreen };
        shop.InteractableElements.Add(new(InteractableName.Back, back) { ID = 3 });
        // Order matters: the shop becomes current last, which makes the level screen its source.
        foreach (var screen in new[] { level, shop })
        {
            TrackingEventManager.InitializeTrackableScreen(screen);
            screen.SetCurrentScreen();
        }

        back.Press();
        // 50 hours are two full days and two hours, reported as 2. The first press has no earlier
        // element or activation to refer to, hence ND in both places.
        game.Clock.Advance(TimeSpan.FromHours(50));
        back.Press();

        Assert.Contains("SourceScreen=LevelScreen SourceElement=ND CurrentScreen=ShopScreen CurrentElement=Back:3", game.UsageLines[^2]);
        Assert.Matches("GameMode=Gameplay .* ActivationDX=ND", game.UsageLines[^2]);
        Assert.Matches("SourceElement=Back:3 .* ActivationDX=2", game.UsageLines[^1]);
    }

    [Fact]
    public void A_link_in_a_label_opens_as_https_and_the_rest_of_the_label_opens_nothing()
    {
        using var game = SdkGame.Started();
        var label = Kit.Label("<link=\"kingdom.example/rules\">Rules</link>").Size(1000, 100).At(Anchor.Center);
        label.In(Kit.Screen("Links", Theme.Order.Debug)).Rect.Add(new HyperlinksTMP { textMessage = label });
        game.Step();

        // 400 right of the center is still inside the label, which reaches 500 to each side, but
        // beside the short word that carries the link.
        game.TapAt(Screen.Bounds.Center + new Vector2(400, 0));
        game.TapAt(Screen.Bounds.Center);

        Assert.Equal(["https://kingdom.example/rules"], game.Device.OpenedLinks);
    }

    private sealed class TrackedScreen : TrackableAbstract;

    private sealed class BrokenStore : IReviewService
    {
        /// <summary>
        /// Fails through the returned task, as an asynchronous store call would, instead of
        /// throwing at the call. The launch is then never reached.
        /// </summary>
        public Task<string> RequestReviewFlow() => Task.FromException<string>(new IOException());

        public Task LaunchReviewFlow(string reviewInfo) => Task.CompletedTask;
    }
}
