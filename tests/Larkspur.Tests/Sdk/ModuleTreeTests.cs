/*
 * Boots the game and checks how the SDK's module tree starts, times out, recovers and restarts,
 * along with the consent flow, session counters and update pop-up. Remote values and services are
 * put in place before the boot, because the modules take them up while starting. A test then moves
 * time on with Step, Run or the clock and reads static state such as QVCore.Instance and
 * QVUserConsent, so the game has to be booted first and disposed last. Small private classes
 * supply a module driven by hand and a crash platform that holds back its answer.
 */
namespace Larkspur.Tests;

public sealed class ModuleTreeTests
{
    [Theory]
    [InlineData("QVCore", false)]
    [InlineData("QVMediation", false)]
    [InlineData("QVRemoteConfig", true)]
    [InlineData("QVKestruneRemoteConfig", true)]
    [InlineData("QVUserConsent", true)]
    [InlineData("QVGDPR", true)]
    [InlineData("QVATTPrePopup", true)]
    [InlineData("QVAnalytics", true)]
    [InlineData("QVMMP", true)]
    public void A_switched_off_module_does_not_hang_the_start(string key, bool videosLoad)
    {
        // The theory's key is cached with the value 0, which switches that module off for this
        // boot. It must still end as COMPLETED, or the loading screen would stay up. Videos are
        // lost only in the QVCore and QVMediation cases; with QVAnalytics at 0, for example,
        // IsRVLoaded is still true.
        using var game = SdkGame.Started(new() { [key] = 0 });

        QVModule core = QVCore.Instance;
        Assert.All(core.Descendants, module => Assert.Equal(InitializationStatus.COMPLETED, module.InitializationStatus));
        Assert.Null(Stage.FindFirst<QVLoadingScreen>());
        Assert.Equal(videosLoad, RVManager.IsRVLoaded);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_child_that_times_out_fails_the_tree_until_its_late_success_travels_up()
    {
        var platform = new SlowPlatform();
        // The platform is swapped in the prepare step because the modules ask for it during the
        // boot; setting it after Started returned would be too late.
        using var game = SdkGame.Started(new() { ["QVKestruneRemoteConfig"] = 0 }, () => SdkServices.CrashPlatform = platform);
        List<bool> reports = [];
        QuorvelSDK.Callbacks.OnInitialized += reports.Add;

        // After 4.7 seconds nothing is reported and after 5.7 the tree has failed once, so the
        // time limit must fall between the two. Changing that limit means changing these numbers.
        game.Run(4.7f);
        Assert.Empty(reports);
        game.Run(1);
        Assert.Equal([false], reports);
        Assert.Empty(platform.Events);

        // Answer is set only once CheckDependencies has been called. The late success adds a
        // second report instead of replacing the first, and lets through the platform events that
        // were held back until now.
        platform.Answer!(true);

        Assert.Equal([false, true], reports);
        Assert.Equal(["HardwareInfo", "GdprResult"], platform.Events.Take(2));
        Assert.Equal(2, game.Usages("design SDKLoadComplete"));
    }

    [Fact]
    public void Sessions_days_and_play_time_are_counted_across_launches()
    {
        using var game = SdkGame.Started();
        Assert.Equal((1, true), (QuorvelSDK.CurrentSessionNumber, QuorvelSDK.IsFirstConnection));
        // Only these 30 seconds count as play. The clock next moves after focus is lost or the
        // game is paused, so the 36-hour gaps must stay out of the total.
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        Host.NotifyFocus(false);

        for (var launch = 0; launch < 2; launch++)
        {
            // Two gaps of 36 hours make 72, which gives 3 days since the first connection, while
            // the last gap alone counts as 1 day.
            game.Clock.Advance(TimeSpan.FromHours(36));
            game.Relaunch();
            game.Step(10);
            Host.NotifyPause(true);
        }

        Assert.Equal((3, 3, 1), (QuorvelSDK.CurrentSessionNumber, QuorvelSDK.DaysSinceFirstCo, QuorvelSDK.DaysSinceLastCo));
        Assert.InRange(QVPlaytimeMeasurement.Instance.GetTotalPlaytime(), 30, 31);
        // A further launch on the same day must not log either retention event a second time.
        game.Relaunch();
        game.Step(10);
        Assert.Equal((1, 1), (game.Usages("event retention_1"), game.Usages("event retention_3")));
    }

    [Fact]
    public void Restarting_the_boot_scene_keeps_the_one_tree()
    {
        using var game = SdkGame.Started();

        // Running the boot scene again would build a second core and a second Analytics; the
        // newcomers have to give way while the first tree keeps its loaded video.
        Stage.Restart();
        game.Step(5);

        Assert.Single(Stage.FindAll<QVCore>());
        Assert.Single(Stage.FindAll<Analytics>());
        Assert.True(QVMediation.IsRewardedReady);
    }

    [Fact]
    public void The_question_waits_for_a_real_answer_and_a_refusal_blocks_nothing_but_the_log()
    {
        // Uses Driver.Boot because SdkGame.Started begins with a player who has already consented.
        // Eight seconds without an answer must not end the flow, and the next launch has to ask
        // again.
        using var game = Driver.Boot();
        game.Run(8);
        Assert.False(QVUserConsent.HasEnded);
        game.Relaunch();

        game.AnswerConsent(allow: false);
        game.Step(5);
        // A refusal still allows rewarded videos. What it stops is the usage log, which stays
        // empty even after a relaunch that no longer asks.
        Assert.True(RVManager.RequestRewardedAd(RVType.Revive, () => { }));
        game.WatchVideo();
        game.Relaunch();
        game.Step(10);
        Assert.False(game.IsAskedForConsent);
        Assert.Empty(game.UsageLines);

        // Reopening the question lets a stored refusal be changed, after which one event reaches
        // both analytics and the platform exactly once.
        QVUserConsent.ShowGDPR();
        game.AnswerConsent(allow: true);
        Analytics.ChestOpened!("Rare");
        Assert.Equal((1, 1), (game.Usages("analytics design ShopChestOpened"), game.Usages("platform ShopChestOpened")));
    }

    [Fact]
    public void An_answer_after_the_time_limit_is_stored_and_does_not_end_the_flow_again()
    {
        using var game = Driver.Boot();
        var completions = 0;
        QVUserConsent.OnComplete += () => completions++;
        game.RunUntil(() => game.IsAskedForConsent);

        // The limit counts game time, which the question normally holds.
        Interruption.End(Stage.FindFirst<ConsentQuestion>()!.panel);
        // With the hold lifted, six seconds outlast the limit and the flow completes unanswered.
        // The answer given afterwards must be stored and switch analytics on while the completion
        // count stays at 1.
        game.Run(6);
        Assert.Equal(1, completions);
        game.AnswerConsent();
        game.Step(5);

        Assert.Equal((1, true, true), (completions, ConsentQuestion.StoredAnswer, SdkServices.Analytics.IsSubmissionEnabled));
    }

    [Fact]
    public void A_locked_module_waits_to_be_driven_by_hand_and_its_limit_spares_a_reported_success()
    {
        using var game = SdkGame.Started();
        var module = new HandDriven();
        // The lock has to be set before Initialize, which then leaves the module at
        // NOT_INITIALIZED until UnlockManualInit is called.
        module.SetManualInit();
        module.SetMaxInitTime(1);
        QVCore.Instance.Owner.Add(module).Initialize();
        game.Step(2);
        Assert.Equal(InitializationStatus.NOT_INITIALIZED, module.InitializationStatus);

        var child = new HandDriven { Above = module };
        module.AddChild(child);
        module.UnlockManualInit();
        module.Awake();
        module.Start();
        module.Initialize();
        // Two seconds outlast the one-second limit set above. The module has to finish as
        // COMPLETED all the same, even though its child is started by hand only after that.
        game.Run(2);
        child.InitWithoutTimer();
        child.Initialize();

        Assert.Equal((true, InitializationStatus.COMPLETED), (module.IsInitialized, module.InitializationStatus));
    }

    [Fact]
    public void The_loading_screen_can_lead_on_to_the_menu()
    {
        using var game = SdkGame.Started();
        Assert.Equal([Stage.Main], Stage.Scenes);
        List<GameState> requests = [];
        SceneLoader.Load += requests.Add;

        // The SDK has finished loading by now, so this extra screen completes within a few frames.
        // The listener is attached after the boot, so only this screen's request is collected.
        new SceneObject("Loading").Add(new QVLoadingScreen { ActionWhenLoaded = LoadedAction.LoadNextScene });
        game.Step(5);

        Assert.Equal([GameState.Menu], requests);
    }

    [Theory]
    [InlineData(1, "GDPR ATTPrePopup ATT")]
    [InlineData(0, "ATTPrePopup ATT GDPR")]
    public void The_consent_steps_run_in_the_remote_order(int gdprFirst, string order)
    {
        using var game = SdkGame.Started(new() { ["GdprBeforeAtt"] = gdprFirst, ["QVLogLevel"] = 1 });

        // Splitting at spaces and closing brackets makes the module name the second piece, so this
        // depends on the layout of the log line.
        var started = game.Logged.Where(line => line.Message.Contains("Initialization started"))
            .Select(line => line.Message.Split(' ', ']')[1]);

        // Only the names in the expected order are kept, so other modules may start in between,
        // but a step that starts twice fails the comparison.
        Assert.Equal(order.Split(' '), started.Where(order.Split(' ').Contains));
        Assert.True(QVUserConsent.HasEnded);
    }

    [Theory]
    [InlineData("99.0", 1, true)]
    [InlineData("99.0", 0, true)]
    [InlineData("0.9.9", 1, false)]
    [InlineData("soon", 1, false)]
    public void A_newer_version_asks_for_an_update(string version, int closable, bool asks)
    {
        // Version 99.0 is newer than the running one and asks, 0.9.9 is not, and "soon" cannot be
        // read as a version and must be ignored. The store address is installed because the link
        // is built from it.
        using var game = SdkGame.Started(
            new() { ["QVVersionToBeUpdated"] = version, ["QVUpdatePopupClosable"] = closable },
            () => SdkGame.Install(""" "StoreAddress": "https://store.example/details" """));
        game.Run(0.3f);

        Assert.Equal(asks, game.CanTap("UpdateNow"));
        if (asks)
        {
            Assert.Equal(closable == 1, game.CanTap("Close"));
            game.Tap("UpdateNow");
            Assert.Equal(["https://store.example/details?id=game.larkspur"], game.Device.OpenedLinks);
            // A pop-up that can be closed goes away after the tap, while a forced one keeps
            // holding the game even though the store was opened.
            Assert.Equal(closable == 0, Interruption.IsOn);
        }
    }

    /// <summary>
    /// Returns itself from LoadResources, so the module needs no settings file.
    /// </summary>
    private sealed class HandDrivenSettings : QVModuleSettingsAbstract<HandDrivenSettings>
    {
        public override HandDrivenSettings LoadResources() => this;
    }

    /// <summary>
    /// A module with no work of its own, so its status changes only through the calls a test makes.
    /// Its parent is whatever Above was given at creation, and null makes it a root.
    /// </summary>
    private sealed class HandDriven : QVModuleAbstract<HandDriven, QVModuleCallbacks, HandDrivenSettings>
    {
        public QVModule? Above { get; init; }

        public override string EventName => nameof(HandDriven);

        public override string RemoteConfigKey => nameof(HandDriven);

        protected override QVModule? Parent => Above;

        protected override void InitializeCallbacks()
        {
        }
    }

    /// <summary>
    /// Keeps the dependency callback instead of calling it, which leaves the waiting module
    /// unfinished until a test invokes Answer.
    /// </summary>
    private sealed class SlowPlatform : ICrashPlatform
    {
        public Action<bool>? Answer { get; private set; }

        public List<string> Events { get; } = [];

        public bool IsCollectionEnabled { get; set; }

        /// <summary>
        /// Callbacks are added together, so one call to Answer replies to every check made so far.
        /// </summary>
        public void CheckDependencies(Action<bool> onChecked) => Answer += onChecked;

        public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters) => Events.Add(name);
    }
}
