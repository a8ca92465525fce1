using System.Text.Json.Nodes;

namespace Larkspur.Game.Sdk;

/// <summary>Fetches configurations and AB tests from the publisher's server, caches them and applies their values.</summary>
public abstract class QVKSRemoteConfigAbstract<TModule, TCallbacks, TSettings> : QVModuleAbstract<TModule, TCallbacks, TSettings>
    where TModule : QVKSRemoteConfigAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : QVModuleCallbacks, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    private const string TEST_DEVICE_ID = "1111-1111-1111-1111";

    public string RemoteConfigApiPath =>
        $"{SdkInstallation.Current.ApiEndpoint.TrimEnd('/')}/v1/abtests/{SdkInstallation.Current.ApplicationId}";

    public RemoteConfigCache CurrentCache { get; private set; } = new();

    public ServerEntry? ResponseAbtest { get; private set; }

    public List<ServerEntry> ResponseConfigs { get; private set; } = [];

    protected override QVModule Parent => QVRemoteConfigManager.Instance;

    private static bool IsNewUser => QuorvelSDK.CurrentSessionNumber == 1;

    private static bool IsTestBuild => QVBuildInfo.Current.IsTestEnvironment;

    protected override void InitializeCallbacks() => StartWith(QVRemoteConfig.Callbacks);

    /// <summary>Puts the values of an earlier launch in force.</summary>
    protected void ApplyStoredAnswer()
    {
        CurrentCache = RemoteConfigCache.Load();
        Apply();
    }

    /// <summary>Asks the server and calls exactly one of the two actions. An unreadable answer is a failure and changes nothing.</summary>
    protected void Fetch(string address, Action onApplied, Action<string> onFailure)
    {
        QVAnalytics.NewDesignEvent("RuntimeEnvironment", new() { ["testEnvironment"] = IsTestBuild }, 0);
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["User-Agent"] = new DeviceInfo().DeviceModel,
            ["x-device-id"] = IsTestBuild ? TEST_DEVICE_ID : CurrentPlatform.DeviceUniqueIdentifier,
            ["x-app-build"] = GameManager.RunningVersion,
            ["x-os-version"] = CurrentPlatform.GetOsVersion(),
        };

        // Signed only after logging, so that the signature stays out of the log.
        Log(["GET " + address, .. headers.Select(header => $"{header.Key}: {header.Value}")]);
        headers["Authorization"] = QVAPIHelpers.Authorization(address);
        RestClient.Get(address, OnAnswer, onFailure, headers);

        void OnAnswer(string text)
        {
            QVAnalytics.NewDesignEvent("RemoteConfigResponseRecived", 0);
            if (OutsideJson.Parse(text) is JsonArray answer && answer.All(entry => entry is JsonObject))
            {
                Accept(answer);
                onApplied();
            }
            else
            {
                onFailure("The answer is not a JSON list of entries.");
            }
        }
    }

    private void Accept(JsonArray answer)
    {
        var entries = answer.Select(json => new ServerEntry(json!.AsObject())).ToList();
        entries.RemoveAll(entry => IsTestBuild && !entry.IsForTestDevices);
        entries.ForEach(entry => Log("Received : " + entry));
        ResponseConfigs = entries.FindAll(entry => entry.IsConfig);
        ResponseAbtest = entries.FindLast(entry => entry.IsAbTest);

        // The other server module may have written the file since we last read it.
        CurrentCache = RemoteConfigCache.Load();
        CurrentCache.Configs = ResponseConfigs.GroupBy(config => config.Name, (_, namesakes) => namesakes.Last()).ToList();
        DecideAbTest();
        Apply();
        CurrentCache.Save();
    }

    // Only a player's first session can join a test. Later sessions keep it until it matures or is cancelled.
    private void DecideAbTest()
    {
        if (IsNewUser)
        {
            JoinAbTest();
        }
        else if (CurrentCache.AbTest is { } test && (!test.IsValid || IsCanceledByServer(test)))
        {
            CurrentCache.AbTest = null;
        }
    }

    private bool IsCanceledByServer(ServerEntry test) => ResponseAbtest is { IsCanceled: true } && ResponseAbtest.Name == test.Name;

    private void JoinAbTest()
    {
        if (ResponseAbtest == null)
        {
            Log("Response doesn't contain any A/B Test");
            return;
        }

        Log("Attribution changed with new A/B Test : " + ResponseAbtest.Name);
        QVAnalytics.NewDesignEvent("RemoteConfigCohort:" + ResponseAbtest.Id, 0);
        ResponseAbtest.StartNow();
        CurrentCache.AbTest = ResponseAbtest;
    }

    private void Apply()
    {
        var manager = QVRemoteConfigManager.Instance;
        // Later values overwrite: the first configuration wins over later ones, and the test over all.
        manager.ApplyServerValues(
            Enumerable.Reverse(CurrentCache.Configs).SelectMany(entry => entry.Values),
            CurrentCache.AbTest?.Values ?? []);
        if (CurrentCache.AbTest == null)
        {
            Log("No current A/B Test running.");
        }
        else
        {
            manager.CurrentABTest = CurrentCache.AbTest.ToABTest();
        }
    }
}
