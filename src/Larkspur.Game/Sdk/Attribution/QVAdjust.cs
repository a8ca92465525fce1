namespace Larkspur.Game.Sdk;

/// <summary>Starts the attribution service and feeds it retention, impressions and revenue.</summary>
public sealed class QVAdjust : QVModuleAbstract<QVAdjust, QVMMPCallbacks, QVAdjustSettings>
{
    private const string RC_ADJUST_SANDBOX = "AdjustSandbox";
    private const string PP_PLAYTIME = "playtime";
    private const string PP_NB_SESSION = "nbSession";
    private const string PP_NB_RV = "nbRV";
    private const string PP_SESSION_LENGHT = "sessionLenght";
    private const string PP_ADJUST_TOKEN_RET = "AdjustTokenRet";

    private readonly AdRevenueReporter revenue;

    public QVAdjust() => revenue = new AdRevenueReporter(this);

    public override string EventName => "Adjust";

    public override string RemoteConfigKey => "QVAdjust";

    protected override QVModule Parent => QVMMPManager.Instance;

    private static IAttributionService Service => SdkServices.Attribution;

    protected override void InitializeCallbacks()
    {
        QVRemoteConfig.AddDefaultValue(RC_ADJUST_SANDBOX, 0);
        AdRevenueReporter.AddRemoteDefaults();
        StartWith(QVMMP.Callbacks);
        When(QVRemoteConfig.Callbacks, revenue.UpdateRemoteConfValues);

        var ads = QVMediation.Callbacks;
        Subscribe(() => ads.OnInterstitialAdImpression += OnInterstitial, () => ads.OnInterstitialAdImpression -= OnInterstitial);
        Subscribe(() => ads.OnRewardedAdImpression += OnRewarded, () => ads.OnRewardedAdImpression -= OnRewarded);
        Subscribe(() => ads.OnBannerAdImpression += OnImpression, () => ads.OnBannerAdImpression -= OnImpression);
        Subscribe(() => ads.OnCrosspromoAdImpression += OnImpression, () => ads.OnCrosspromoAdImpression -= OnImpression);
        Subscribe(() => ads.OnMrecAdImpression += OnImpression, () => ads.OnMrecAdImpression -= OnImpression);
        Subscribe(() => ads.OnAppOpenAdImpression += OnImpression, () => ads.OnAppOpenAdImpression -= OnImpression);
    }

    protected override void InitializeModule()
    {
        var sandbox = QVRemoteConfig.GetBooleanValue(RC_ADJUST_SANDBOX);
        var environment = sandbox ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        Log("Environment : " + environment);
        Service.AddSessionParameter("user_cohort", QVRemoteConfig.CurrentABTest?.Id ?? "none");
        Service.AddSessionParameter("QuorvelSDK", QVCore.Instance.ModuleInfo.Version);

        var appToken = Settings.AppToken.Trim();
        Service.Start(new AttributionSetup(appToken, OnAttributionChanged, OnDeferredDeepLink)
        {
            Environment = environment,
            LogLevel = Settings.logLevel,
            TracksPreinstalls = true,
            SendsInBackground = Settings.sendInBackground,
        });
        LocalisationUtils.GetLocalisationCode(SendConsentSignals);
        QVUserConsent.Follow(status => Service.HasMeasurementConsent = status.AnalyticsAccepted);

        InitializationComplete(appToken.Length > 0);
        if (appToken.Length == 0)
        {
            LogError("App Token is missing in QV Adjust Settings");
        }

        InitializePlayerPrefs();
    }

    private static void SendConsentSignals(Location location)
    {
        var status = QVUserConsent.GdprStatus;
        var accepted = status.IsFullyAccepted ? "1" : "0";
        Service.TrackPartnerSharing(
            status.TargetedAdvertisingAccepted,
            "google_dma",
            [("eea", LocalisationUtils.isEEA(location) ? "1" : "0"), ("ad_personalization", accepted), ("ad_user_data", accepted)]);
    }

    private void InitializePlayerPrefs()
    {
        var stored = Host.Preferences;
        if (QuorvelSDK.IsFirstConnection)
        {
            stored.SetInt(PP_PLAYTIME, 0);
        }

        var day = QuorvelSDK.DaysSinceFirstCo;
        if (Settings.RetentionToken(day) is { } token && !stored.Has(PP_ADJUST_TOKEN_RET + day))
        {
            stored.SetInt(PP_ADJUST_TOKEN_RET + day, day);
            Service.TrackEvent(new AttributionEvent($"retention_{day}", token));
        }

        var isSameDay = stored.Has(PP_NB_SESSION) && QuorvelSDK.DaysSinceLastCo == 0;
        stored.SetInt(PP_NB_SESSION, isSameDay ? stored.GetInt(PP_NB_SESSION) + 1 : 0);
        stored.SetInt(PP_NB_RV, stored.GetInt(PP_NB_RV));
        stored.SetInt(PP_SESSION_LENGHT, 0);
    }

    private void OnInterstitial(string unit, QVAdInfo ad)
    {
        Service.TrackEvent(new AttributionEvent("interstitial", Settings.AdjustEventInterID));
        OnImpression(unit, ad);
    }

    private void OnRewarded(string unit, QVAdInfo ad)
    {
        var nbRV = StoredTotal.Increment(PP_NB_RV);
        Service.TrackEvent(new AttributionEvent("rewarded", Settings.AdjustEventRewardedID));
        if (Settings.RewardedMilestones.Find(milestone => milestone.nbRV == nbRV) is { } reached)
        {
            Service.TrackEvent(new AttributionEvent($"rewarded_{nbRV}", reached.Token));
        }

        OnImpression(unit, ad);
    }

    private void OnImpression(string unit, QVAdInfo ad) => revenue.TrackRevenue(ad);

    private void OnAttributionChanged(QVAttributionInfo source)
    {
        Log("Attribution changed");
        QVAnalytics.NewDesignEvent("NetworkAttribution:" + source.network, 0);
        Callbacks.OnAttributionChanged?.Invoke(source);
        QVMMP.Callbacks.OnAttributionChanged?.Invoke(source);
    }

    private void OnDeferredDeepLink(string link)
    {
        Callbacks.OnDeferredDeepLink?.Invoke(link);
        QVMMP.Callbacks.OnDeferredDeepLink?.Invoke(link);
    }
}
