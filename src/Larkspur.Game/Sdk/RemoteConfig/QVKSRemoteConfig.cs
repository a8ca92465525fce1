/*
 * Puts the cached values in force in OnStart; the first InitializeModule then ensures that a cache
 * file exists and fetches. Both outcomes end in InitializationComplete, so the module reports
 * either way.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Applies the cached answer at the start, then asks the server once.</summary>
public sealed class QVKSRemoteConfig : QVKSRemoteConfigAbstract<QVKSRemoteConfig, QVModuleCallbacks, QVKSRemoteConfigSettings>
{
    private bool hasFetched;

    public override string EventName => "KS RemoteConfig";

    public override string RemoteConfigKey => "QVKestruneRemoteConfig";

    protected override void OnStart() => ApplyStoredAnswer();

    protected override void InitializeModule()
    {
        if (!hasFetched)
        {
            // Set before the fetch, so that a repeated call neither asks nor reports again.
            hasFetched = true;
            RemoteConfigCache.CreateIfMissing();
            Fetch(RemoteConfigApiPath, OnApplied, OnFailure);
        }
    }

    private void OnApplied()
    {
        Engine.Log.Info("[Remote Config] Fetch OK");
        // A missing key is only logged; the fetch still counts as a success.
        if (string.IsNullOrEmpty(QVMainSettings.settings?.ApiKey))
        {
            LogError("Kestrune's API Key is missing in QVMainSettings.");
        }

        CurrentCache.Configs.ForEach(config => Log("Cached : " + config));
        InitializationComplete(true);
    }

    /// <summary>
    /// Values applied from the cache stay in force.
    /// </summary>
    private void OnFailure(string reason)
    {
        Engine.Log.Info("[Remote Config] Fetch KO");
        Engine.Log.Warning(reason);
        InitializationComplete(false);
    }
}
