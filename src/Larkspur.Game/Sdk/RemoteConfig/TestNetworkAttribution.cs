namespace Larkspur.Game.Sdk;

/// <summary>A diagnostic that logs a remote value after every fetch, to show whether the server answers per source.</summary>
public sealed class TestNetworkAttribution : Component
{
    private const string Key = "NetworkParameter";

    private QVModuleCallbacks remote = null!;

    protected override void OnCreate()
    {
        QVRemoteConfig.AddDefaultValue(Key, "");
        remote = QVRemoteConfig.Callbacks;
        remote.OnInitialized += Report;
        QVKSRemoteConfigNetworkAttribution.OnDataFetched += Report;
    }

    protected override void OnFirstFrame() => Report(true);

    protected override void OnDestroy()
    {
        remote.OnInitialized -= Report;
        QVKSRemoteConfigNetworkAttribution.OnDataFetched -= Report;
    }

    private void Report(bool success) => Log.Info($"{Key}: {QVRemoteConfig.GetStringValue(Key)}");
}
