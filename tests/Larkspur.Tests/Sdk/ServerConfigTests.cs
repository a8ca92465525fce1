/*
 * Runs the game against a loopback server and checks how fetched configurations, A/B tests,
 * connectivity probes and location replies reach its values, cache and logs. Serve or
 * server.Answer decides the reply and has to be set before Connect, because the boot already
 * fetches. Connect installs the server's address and signing key and starts the game; Relaunch
 * starts it again with its files kept, which is how the cache is tested. Replies arrive
 * asynchronously, so server.Settle must run before a fetched value is read.
 */
using System.Text.Json;

namespace Larkspur.Tests;

public sealed class ServerConfigTests : IDisposable
{
    private const string Revive = "revive_duration";
    /// <summary>
    /// The value read when neither the server nor the cache supplies one, so it has to match the
    /// shipped default.
    /// </summary>
    private const int DefaultRevive = 10;

    /// <summary>
    /// xUnit creates an instance of the class for each test, so no two tests share a server, its
    /// answer or its list of requests.
    /// </summary>
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_signed_fetch_changes_the_game_and_is_cached_for_the_next_launch()
    {
        // No delay and a start from level 1 allow an interstitial at once, which shows that the
        // fetched values are in force. The last key has no default in the game and must be
        // dropped.
        Serve(Config(new()
        {
            ["interstitial_default_delay"] = 0,
            ["interstitial_starts_from_level"] = 1,
            ["QVLogLevel"] = 1,
            ["never_heard_of"] = 1,
        }));
        using var game = Connect();

        Assert.True(QuorvelSDK.IsInitialized);
        Assert.True(ISManager.RequestInterstitialAd(ISType.EndLevel));
        Assert.Null(QVRemoteConfig.GetValueByKey("never_heard_of"));
        var (target, headers) = server.Requests.First();
        Assert.Equal("/v1/abtests/game.larkspur", target);
        Assert.Equal(("application/json", "Virtual device"), (headers["Content-Type"], headers["User-Agent"]));
        Assert.Equal((GameManager.RunningVersion, "1.0"), (headers["x-app-build"], headers["x-os-version"]));

        // A null answer makes the fetch fail, so the interstitial after this relaunch can only
        // come from the cached values.
        server.Answer = _ => null;
        Relaunch(game);

        Assert.True(ISManager.RequestInterstitialAd(ISType.EndLevel));
        Assert.Equal(headers["x-device-id"], server.Requests.Last().Headers["x-device-id"]);
        var logs = string.Concat(game.Logged.Select(line => line.Message).Concat(game.UsageLines));
        Assert.Contains("x-device-id", logs);
        // The logs may name the headers but must not contain the signing key or the last 43
        // characters of the Authorization header, which belong to the request's signature.
        Assert.All([LoopbackServer.SigningKey, headers["Authorization"][^43..], "placeholder"], key => Assert.DoesNotContain(key, logs));
    }

    [Fact]
    public void A_key_id_in_the_settings_names_the_signing_key_to_the_server()
    {
        server.KeyId = "publisher-key-7";
        Serve(Config(new() { [Revive] = 6 }));
        // The extra settings begin with a comma because Connect places them directly behind
        // SigningKey in the same JSON object.
        using var game = Connect("""
            , "core": { "moduleInfo": { "Id": "core", "Name": "Core", "Version": "1.0.0" }, "ApiKey": "publisher-key-7" }
            """);

        Assert.Equal(6, QVRemoteConfig.GetIntValue(Revive));
        Assert.StartsWith("HMAC publisher-key-7 ", server.Requests.First().Headers["Authorization"]);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("API Key is missing"));
    }

    [Fact]
    public void The_first_configuration_sent_wins_and_one_no_longer_sent_leaves_the_cache()
    {
        // This entry carries a single value in param_name and param_value, the other accepted form
        // beside the params map that Config builds.
        var second = new { type = "CONFIG", name = "second", param_name = Revive, param_value = 7 };
        Serve(Config(new() { [Revive] = 6 }), second);
        using var game = Connect();
        Assert.Equal(6, QVRemoteConfig.GetIntValue(Revive));

        // With the entry named "live" gone from the reply, the second one takes over and the cache
        // file must not mention the old name any more.
        Serve(second);
        Relaunch(game);

        Assert.Equal(7, QVRemoteConfig.GetIntValue(Revive));
        Assert.DoesNotContain("live", game.Files.ReadText(RemoteConfigCache.FileName));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{ "error": "later" }""")]
    [InlineData("[1, 2]")]
    [InlineData("""[{ "type": "CONFIG", "type": "CONFIG" }]""")]
    [InlineData("""[{ "type": "CONFIG", "name": "\ud800" }]""")]
    public void A_refused_or_garbled_answer_keeps_the_cache_and_the_videos(string? answer)
    {
        // The cases run from no reply at all, through a login page and JSON of the wrong shape, to
        // a repeated property and a lone surrogate. Each has to count as a failed fetch that
        // leaves the one cached entry alone.
        server.Answer = _ => answer;
        using var game = Connect(cached: new() { [Revive] = 6 });

        Assert.False(QuorvelSDK.IsInitialized);
        Assert.Equal(6, QVRemoteConfig.GetIntValue(Revive));
        Assert.Single(RemoteConfigCache.Load().Configs);
        Assert.True(QVMediation.IsRewardedReady);
    }

    [Fact]
    public void A_slow_server_delays_the_start_only_by_the_time_limit_and_its_late_answer_restarts_nothing()
    {
        var answer = new TaskCompletionSource();
        server.Delay = answer.Task;
        Serve(Config(new() { [Revive] = 6 }));
        // Connect must not settle here, since the reply is held back until answer is completed
        // further down.
        using var game = Connect(settle: false);
        var completions = 0;
        QVUserConsent.OnComplete += () => completions++;

        // Loading still waits at 4.5 seconds and has given up by 6, so the time limit lies in
        // between. The game then goes on with the default.
        game.Run(4.5f);
        Assert.False(RVManager.IsRVLoaded);
        Assert.NotNull(Stage.FindFirst<QVLoadingScreen>());
        game.Run(1.5f);
        Assert.True(RVManager.IsRVLoaded);
        Assert.Null(Stage.FindFirst<QVLoadingScreen>());
        Assert.Equal(DefaultRevive, QVRemoteConfig.GetIntValue(Revive));

        // The late reply still applies its value and turns IsInitialized true, but consent, its
        // report and the loading screen must each have finished only once.
        answer.SetResult();
        server.Settle(game);

        Assert.Equal(6, QVRemoteConfig.GetIntValue(Revive));
        Assert.True(QuorvelSDK.IsInitialized);
        Assert.Equal((1, 1, 1), (completions, game.Usages("design GdprResult"), game.Usages("design LoadingScreenCompleted")));
    }

    [Fact]
    public void An_unreadable_cache_starts_empty_and_is_replaced()
    {
        Serve(Config(new() { [Revive] = 6 }));
        using var game = Connect();

        // Cuts the cache off in the middle of a string. The next launch should report one error
        // naming the .broken- copy and then write a fresh cache from the server's reply.
        game.Files.WriteText(RemoteConfigCache.FileName, "{ \"half");
        Relaunch(game);

        Assert.Contains($"{RemoteConfigCache.FileName}.broken-", Assert.Single(game.Errors));
        Assert.Single(RemoteConfigCache.Load().Configs);
    }

    [Theory]
    [InlineData(2, "spring", "RUNNING", 20, 3)]
    [InlineData(2, "summer", "RUNNING", 20, 3)]
    [InlineData(2, "summer", "CANCELED", 20, 3)]
    [InlineData(2, "spring", "CANCELED", 6, 3)]
    [InlineData(3, "spring", "RUNNING", 6, 3)]
    [InlineData(3, "summer", "RUNNING", 6, 3)]
    [InlineData(6, "spring", "RUNNING", 20, null)]
    [InlineData(7, "spring", "RUNNING", 6, null)]
    public void A_test_is_joined_only_in_the_first_session_and_lasts_until_it_matures_or_is_cancelled(
        int daysLater, string thenSent, string status, int expected, int? maturation)
    {
        // The test is listed before the plain configuration and wins in the first session, giving
        // 20 instead of 6.
        Serve(AbTest("spring", new() { [Revive] = 20 }, maturation: maturation), Config(new() { [Revive] = 6 }));
        using var game = Connect();
        Assert.Equal(20, QVRemoteConfig.GetIntValue(Revive));
        Assert.NotEqual(0, game.Usages("design RemoteConfigCohort:spring-id"));

        // The later reply offers 30, which no case expects: a joined test keeps its first values
        // and a new one is not joined. With a maturation of 3 days, day 2 still reads 20 and day 3
        // reads 6; without one, day 6 holds and day 7 does not. Cancelling counts only for the
        // test that was joined, so a cancelled "summer" leaves "spring" running.
        Serve(Config(new() { [Revive] = 6 }), AbTest(thenSent, new() { [Revive] = 30 }, status, maturation));
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        Relaunch(game);

        Assert.Equal(expected, QVRemoteConfig.GetIntValue(Revive));
    }

    [Fact]
    public void The_players_source_brings_a_second_answer_whose_test_replaces_the_first()
    {
        // Only the request made once the player's source is known has a query, so the question
        // mark tells the two fetches apart.
        server.Answer = target => JsonSerializer.Serialize<object[]>(
            [target.Contains('?') ? AbTest("by-source", new() { ["QVLogLevel"] = 1 }) : AbTest("general", new() { [Revive] = 20 })]);
        using var game = Connect();

        QVMMP.Callbacks.OnAttributionChanged!(new QVAttributionInfo { network = "Town crier", creative = "a&b=~é" });
        server.Settle(game);

        // The values are form-encoded: a space becomes a plus, and the tilde is escaped too. A
        // different encoding would change the target that is sent.
        Assert.Equal("/v1/abtests/game.larkspur?network=Town+crier&creative=a%26b%3D%7E%C3%A9", server.Requests.Last().Target);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("Fetch KO"));
        // The second test sets only QVLogLevel, so the revive time falls back to its default
        // instead of keeping 20 from the replaced test.
        Assert.Equal(DefaultRevive, QVRemoteConfig.GetIntValue(Revive));
        Assert.DoesNotContain("general", game.Files.ReadText(RemoteConfigCache.FileName));
        Assert.Equal(2, game.Usages("event cohort ua_cohort=by-source"));
    }

    [Fact]
    public void An_answer_that_leaves_a_key_out_changes_it_only_from_the_next_launch()
    {
        Serve(Config(new() { [Revive] = 7 }));
        using var game = Connect();

        // An empty list is a valid reply, unlike a failed fetch, so it clears the cached value.
        // The running game keeps 7 and only the next launch reads the default.
        server.Answer = _ => "[]";
        QVMMP.Callbacks.OnAttributionChanged!(new QVAttributionInfo { network = "Town crier" });
        server.Settle(game);
        Assert.Contains("?network=", server.Requests.Last().Target);
        Assert.Equal(7, QVRemoteConfig.GetIntValue(Revive));

        Relaunch(game);
        Assert.Equal(DefaultRevive, QVRemoteConfig.GetIntValue(Revive));
    }

    [Fact]
    public void A_test_build_hides_its_device_and_takes_only_entries_for_test_devices()
    {
        // The plain entry comes first and would normally win with 6. A test build passes over it
        // because it has no device_id, and takes 8.
        Serve(
            Config(new() { [Revive] = 6 }),
            new { type = "CONFIG", name = "qa", device_id = "any", param_name = Revive, param_value = 8 });
        using var game = Connect(""", "build": { "IsTestEnvironment": true }""");

        Assert.Equal(8, QVRemoteConfig.GetIntValue(Revive));
        Assert.Equal("1111-1111-1111-1111", server.Requests.First().Headers["x-device-id"]);
    }

    [Fact]
    public void The_no_internet_pop_up_stays_until_a_probe_gets_through()
    {
        server.Answer = _ => null;
        // The probe goes to the same loopback server, so switching its answer from null to text is
        // what brings the connection back.
        using var game = Connect($""", "ProbeAddress": "{server.Address}" """, new() { ["QVNoInternetPopup"] = true });
        game.Run(0.5f);
        Assert.False(QuorvelSDK.IsConnectedToInternet);

        // A probe needs a reply but no particular content, so plain text is enough.
        server.Answer = _ => "Hello";
        game.Tap("NoInternetRetry");
        server.Settle(game);

        Assert.True(QuorvelSDK.IsConnectedToInternet);
        Assert.False(Interruption.IsOn);
        Assert.Equal(1, game.Usages("design NoInternetPopupDisabledManually:_True"));
    }

    [Theory]
    [InlineData(true, "GDPPR config is set to 2 = No Own question")]
    [InlineData(false, "GDPPR config is set to 0 = No Managed form")]
    public void The_remote_kind_of_consent_counts_only_online_and_one_back_end_asks(bool online, string stepsAside)
    {
        server.Answer = _ => "Hello";
        // Without a probe address the game counts as offline and the cached type 2 is read as 0.
        // Online, the game's own question steps aside; offline, the managed form does.
        var probe = online ? $""" "ProbeAddress": "{server.Address}" """ : "";
        using var game = Driver.BootWith(
            () =>
            {
                Driver.CacheRemoteValues(Host.Files, new() { ["GdprType"] = 2, ["QVLogLevel"] = 1 });
                SdkGame.Install(probe);
            },
            new DriverOptions { Network = server });
        var completions = 0;
        QVUserConsent.OnComplete += () => completions++;

        game.AnswerConsent();
        server.Settle(game);

        Assert.Equal((1, true), (completions, QVUserConsent.GdprStatus.AnalyticsAccepted));
        // Exactly one line may match, since two would mean that neither back end asked and none
        // that both did.
        Assert.Equal([stepsAside], game.Logged.Select(line => line.Message).Where(line => line.Contains("GDPPR config")).Select(Tail));

        static string Tail(string line) => line[line.IndexOf("GDPPR", StringComparison.Ordinal)..];
    }

    [Theory]
    [InlineData("""{ "countryCode": "NO", "region": "03" }""", "eea=1")]
    [InlineData("""{ "countryCode": "US", "region": "CA" }""", "eea=0")]
    [InlineData("no such place", "eea=0")]
    public void The_location_decides_the_consent_signals(string place, string signal)
    {
        // Only the exact geolocation path with its key gets the place; any other request receives
        // an empty configuration list. An unreadable place gives the same signal as one outside
        // the EEA.
        server.Answer = target => target == "/json/?key=" + LoopbackServer.GeolocationKey ? place : "[]";
        using var game = Connect($""", "GeolocationAddress": "{server.Address}", "GeolocationKey": "{LoopbackServer.GeolocationKey}" """);

        Assert.Equal(1, game.Usages(signal));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(LoopbackServer.GeolocationKey));
    }

    [Fact]
    public void With_the_shipped_settings_a_first_launch_asks_once_and_sends_nothing()
    {
        // Nothing is installed in this test, so the shipped settings apply, and any request at all
        // would raise the count.
        var network = new CountingNetwork();
        using var game = Driver.Boot(new DriverOptions { Network = network });
        game.AnswerConsent();
        game.WaitForScene();
        Assert.True(RVManager.IsRVLoaded);

        game.Relaunch();
        game.Step(10);

        Assert.False(game.IsAskedForConsent);
        Assert.Equal(0, network.Requests);
        Assert.Empty(game.Errors);
    }

    private static object Config(Dictionary<string, object> values) => new { type = "CONFIG", name = "live", @params = values };

    /// <param name="maturation">Days the test lasts for a player; null leaves it to the default.</param>
    private static object AbTest(string name, Dictionary<string, object> values, string status = "RUNNING", int? maturation = 3)
    {
        // The id is derived from the name, so "spring" shows up in the cohort event as
        // "spring-id".
        var entry = new Dictionary<string, object> { ["type"] = "ABTEST", ["id"] = name + "-id", ["name"] = name, ["status"] = status };
        if (maturation is { } days)
        {
            entry["maturationTime"] = days;
        }

        entry["params"] = values;
        return entry;
    }

    private void Serve(params object[] entries) => server.Answer = _ => JsonSerializer.Serialize(entries);

    /// <summary>
    /// Installs the settings before the boot reads them and passes the server in as the game's
    /// network. Pass settle as false when the reply is being held back.
    /// </summary>
    private Driver Connect(string moreSettings = "", Dictionary<string, object>? cached = null, bool settle = true)
    {
        var game = SdkGame.Started(
            cached,
            () => SdkGame.Install($""" "ApiEndpoint": "{server.Address}", "SigningKey": "{LoopbackServer.SigningKey}"{moreSettings}"""),
            new DriverOptions { Network = server });
        if (settle)
        {
            server.Settle(game);
        }

        return game;
    }

    /// <summary>
    /// Adds the settling that game.Relaunch leaves out, so the new launch's fetch has been dealt
    /// with before the caller checks anything.
    /// </summary>
    private void Relaunch(Driver game)
    {
        game.Relaunch();
        server.Settle(game);
    }

    private sealed class CountingNetwork : INetwork
    {
        public int Requests { get; private set; }

        /// <summary>
        /// Returns the count from before the call as the body, so the first reply is "0", and
        /// completes at once.
        /// </summary>
        public Task<string> Get(Uri address, IReadOnlyDictionary<string, string> headers) => Task.FromResult($"{Requests++}");
    }
}
