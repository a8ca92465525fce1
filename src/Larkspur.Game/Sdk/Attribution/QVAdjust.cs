/*
 * Connects the game to the attribution service. InitializeCallbacks registers remote defaults and
 * hooks the ad impressions; InitializeModule configures and starts the service, passes on consent,
 * reports the outcome and updates the stored counters. Impressions go through runCallback, which
 * sends count events for interstitial and rewarded ads and hands the ad info to the revenue
 * reporter. News from the service comes back through two delegates and is raised on this module's
 * callbacks, then on those shared through QVMMP. The counters live in Host.Preferences, so they
 * outlast a run.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Starts the attribution service and feeds it retention, impressions and revenue.</summary>
public sealed class QVAdjust : QVModuleAbstract<QVAdjust, QVMMPCallbacks, QVAdjustSettings>
{
    private const string RC_ADJUST_SANDBOX = "AdjustSandbox";
    private const string PP_PLAYTIME = "playtime";
    private const string PP_NB_SESSION = "nbSession";
    private const string PP_NB_RV = "nbRV";
    /// <summary>
    /// The spelling is part of the stored key; with another one, values already saved would no
    /// longer be found.
    /// </summary>
    private const string PP_SESSION_LENGHT = "sessionLenght";
    private const string PP_ADJUST_TOKEN_RET = "AdjustTokenRet";
    /// <summary>
    /// Shared by the subscription and the test in runCallback, which must agree.
    /// </summary>
    private const string Interstitial = "INTER";
    private const string Rewarded = "REWARDED";

    private readonly AdRevenueReporter revenue;

    /// <summary>
    /// Built here because a field initialiser cannot refer to this.
    /// </summary>
    public QVAdjust() => revenue = new AdRevenueReporter(this);

    public override string EventName => "Adjust";

    public override string RemoteConfigKey => "QVAdjust";

    protected override QVModule Parent => QVMMPManager.Instance;

    private static IAttributionService Service => SdkServices.Attribution;

    protected override void InitializeCallbacks()
    {
        // The default has to be in place before GetEnvironment reads the setting; 0 selects
        // production.
        QVRemoteConfig.AddDefaultValue(RC_ADJUST_SANDBOX, 0);
        AdRevenueReporter.AddRemoteDefaults();
        StartWith(QVMMP.Callbacks);
        When(QVRemoteConfig.Callbacks, revenue.UpdateRemoteConfValues);

        var ads = QVMediation.Callbacks;
        Track(Interstitial, handler => ads.OnInterstitialAdImpression += handler, handler => ads.OnInterstitialAdImpression -= handler);
        Track("BANNER", handler => ads.OnBannerAdImpression += handler, handler => ads.OnBannerAdImpression -= handler);
        Track(Rewarded, handler => ads.OnRewardedAdImpression += handler, handler => ads.OnRewardedAdImpression -= handler);
        Track("XPROMO", handler => ads.OnCrosspromoAdImpression += handler, handler => ads.OnCrosspromoAdImpression -= handler);
        Track("MREC", handler => ads.OnMrecAdImpression += handler, handler => ads.OnMrecAdImpression -= handler);
        Track("APPOPEN", handler => ads.OnAppOpenAdImpression += handler, handler => ads.OnAppOpenAdImpression -= handler);

        void Track(string kind, Action<Action<string, QVAdInfo>> add, Action<Action<string, QVAdInfo>> remove)
        {
            // One delegate instance serves both add and remove: a second lambda would not match at
            // removal, and the subscription would stay.
            Action<string, QVAdInfo> handler = (_, adInfo) => runCallback(kind, adInfo);
            Subscribe(() => add(handler), () => remove(handler));
        }
    }

    protected override void InitializeModule()
    {
        var environment = GetEnvironment();
        Log("Environment : " + environment);
        // Session parameters are added before Start, so they are in place when the service begins.
        Service.AddSessionParameter("user_cohort", QVRemoteConfig.CurrentABTest?.Id ?? "none");
        Service.AddSessionParameter("QuorvelSDK", QVCore.Instance.ModuleInfo.Version);

        // Trimmed first, so a token made only of spaces counts as missing below.
        var appToken = Settings.AppToken.Trim();
        Service.Start(new AttributionSetup(appToken, attributionChangedDelegate, OnDeferredDeepLink)
        {
            Environment = environment,
            LogLevel = Settings.logLevel,
            TracksPreinstalls = true,
            SendsInBackground = Settings.sendInBackground,
        });
        LocalisationUtils.GetLocalisationCode(SendConsentSignals);
        // Follow applies the present answer at once and again after each update, so a late answer
        // still reaches the running service.
        QVUserConsent.Follow(status => Service.HasMeasurementConsent = status.AnalyticsAccepted);

        InitializationComplete(appToken.Length > 0);
        if (appToken.Length == 0)
        {
            LogError("App Token is missing in QV Adjust Settings");
        }

        InitializePlayerPrefs();
    }

    private static AttributionEnvironment GetEnvironment() =>
        QVRemoteConfig.GetBooleanValue(RC_ADJUST_SANDBOX) ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;

    private static void SendConsentSignals(Location location)
    {
        // Read when the location arrives, so an answer given during the lookup is included.
        var status = QVUserConsent.GdprStatus;
        // Needs the age answer as well: with targeted ads accepted but age unconfirmed, sharing is
        // true while both ad signals are sent as 0.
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
        // Only the exact day counts: a player who comes back on days 2 and 4 gets no retention_3.
        // The key, here AdjustTokenRet3, makes a second launch on day 3 send nothing.
        if (Settings.RetentionToken(day) is { } token && !stored.Has(PP_ADJUST_TOKEN_RET + day))
        {
            stored.SetInt(PP_ADJUST_TOKEN_RET + day, day);
            Service.TrackEvent(new AttributionEvent($"retention_{day}", token));
        }

        // Sessions of a day count from 0: the first launch stores 0, another with no whole day in
        // between stores 1, and one a day later starts at 0 again.
        var isSameDay = stored.Has(PP_NB_SESSION) && QuorvelSDK.DaysSinceLastCo == 0;
        stored.SetInt(PP_NB_SESSION, isSameDay ? stored.GetInt(PP_NB_SESSION) + 1 : 0);
        // Keeps the total as it is, but makes sure the key exists.
        stored.SetInt(PP_NB_RV, stored.GetInt(PP_NB_RV));
        stored.SetInt(PP_SESSION_LENGHT, 0);
    }

    private void runCallback(string kind, QVAdInfo adInfo)
    {
        if (kind == Interstitial)
        {
            Service.TrackEvent(new AttributionEvent("interstitial", Settings.AdjustEventInterID));
        }
        else if (kind == Rewarded)
        {
            TrackRewardedVideo();
        }

        revenue.TrackRevenue(adInfo);
    }

    private void TrackRewardedVideo()
    {
        var nbRV = StoredTotal.Increment(PP_NB_RV);
        Service.TrackEvent(new AttributionEvent("rewarded", Settings.AdjustEventRewardedID));
        // The lifetime total must equal a milestone exactly: if nbRV2 is 10, a total of 10 also
        // sends rewarded_10 with nbRV2Token, while 11 matches nothing and gives null.
        if (Settings.RewardedToken(nbRV) is { } token)
        {
            Service.TrackEvent(new AttributionEvent($"rewarded_{nbRV}", token));
        }
    }

    private void attributionChangedDelegate(QVAttributionInfo source)
    {
        Log("Attribution changed");
        QVAnalytics.NewDesignEvent("NetworkAttribution:" + source.network, 0);
        // Listeners to this module hear first, then those on the shared callbacks, who need not
        // know which service answered.
        Callbacks.OnAttributionChanged?.Invoke(source);
        QVMMP.Callbacks.OnAttributionChanged?.Invoke(source);
    }

    private void OnDeferredDeepLink(string link)
    {
        Callbacks.OnDeferredDeepLink?.Invoke(link);
        QVMMP.Callbacks.OnDeferredDeepLink?.Invoke(link);
    }
}
