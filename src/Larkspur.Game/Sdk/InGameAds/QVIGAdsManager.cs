namespace Larkspur.Game.Sdk;

/// <summary>Ads on surfaces inside the game world. They are off unless the remote configuration names a provider.</summary>
public sealed class QVIGAdsManager : QVModuleAbstract<QVIGAdsManager, QVIGAdsCallbacks, QVIGAdsSettings>
{
    public const string RC_INGAMEADS_CONFIG = "InGameAdsConfig";
    public const string RC_INGAMEADS_BACKFILL_REFRESH_RATE = "InGameAdsBackfillRefreshRate";

    /// <summary>The placement objects that have an ad ready; the providers keep it.</summary>
    public HashSet<SceneObject> AdsReady { get; } = [];

    public override string EventName => "InGameAds";

    public override string RemoteConfigKey => "QVInGameAds";

    protected override QVModule Parent => QVCore.Instance;

    protected override void InitializeCallbacks()
    {
        StartAfterConsent();
        QVRemoteConfig.AddDefaultValues(new() { [RC_INGAMEADS_CONFIG] = 0, [RC_INGAMEADS_BACKFILL_REFRESH_RATE] = 5 });
    }
}
