namespace Larkspur.Game.Sdk;

/// <summary>Turns requests for ads into events, which the ad service's module below it answers.</summary>
public sealed class QVMediationManager : QVModuleAbstract<QVMediationManager, QVMediationCallbacks, QVMediationSettings>
{
    public const string RC_APPOPEN_FREQ = "AppOpenFrequency";
    public const string RC_APPOPEN_CD = "AppOpenCoolDown";
    public const string RC_APPOPEN_FIRST_SESSION = "AppOpenFirstSession";
    public const string RC_APPOPEN_COLD_START = "AppOpenColdStart";
    public const string DEFAULT_PLACEMENT_NAME = "default";
    public const string FAILED_LOAD_PLACEMENT_NAME = "fail_load";

    private readonly List<Func<bool>> _appOpenConditions = [];

    public List<IAdUnit> AllAdUnits { get; } = [];

    /// <summary>The place in <see cref="AllAdUnits"/> of the unit that last began to load.</summary>
    public int CurrentLoadingAdIndex { get; set; }

    /// <summary>A banner was asked for and not hidden since; the service puts it up as soon as it has one.</summary>
    public bool IsShowBannerRequested { get; private set; }

    /// <summary>Game seconds since an interstitial or app-open ad was displayed; -1 before the first.</summary>
    public float TimeSinceLastInterstitial { get; private set; } = -1;

    public override string EventName => "Mediation";

    public override string RemoteConfigKey => "QVMediation";

    protected override QVModule Parent => QVCore.Instance;

    public bool IsAdReady(QVAdType type) => AllAdUnits.Exists(unit => unit.Type == type && unit.IsReady);

    public bool IsAdShowing(QVAdType type) => AllAdUnits.Exists(unit => unit.Type == type && unit.IsShowing);

    public void Show(QVAdType type, Action<QVMediationCallbacks> raiseRequest)
    {
        IsShowBannerRequested |= type == QVAdType.Banner;
        Guarded($"while Showing {type} Ad :", () => raiseRequest(Callbacks));
    }

    public void HideBanner()
    {
        IsShowBannerRequested = false;
        Callbacks.HideBanner?.Invoke();
    }

    public void AddAppOpenCondition(Func<bool> condition) => _appOpenConditions.Add(condition);

    /// <summary>Every condition is asked, even after one has failed: the frequency condition counts its tests.</summary>
    public bool MatchAppOpenCondition() => _appOpenConditions.Count(holds => !holds()) == 0 && _appOpenConditions.Count > 0;

    protected override void InitializeCallbacks()
    {
        QVRemoteConfig.AddDefaultValues(new()
        {
            [RC_APPOPEN_FREQ] = 0,
            [RC_APPOPEN_CD] = 10,
            [RC_APPOPEN_FIRST_SESSION] = 1,
            [RC_APPOPEN_COLD_START] = 1,
        });
        Callbacks.OnInterstitialAdDisplayed += RestartInterstitialClock;
        Callbacks.OnAppOpenDisplayed += RestartInterstitialClock;

        var core = QuorvelSDK.Callbacks;
        StartWith(core);
        Subscribe(() => core.OnAdsRemoved += HideBanner, () => core.OnAdsRemoved -= HideBanner);
    }

    protected override void InitializeModule()
    {
        StartRoutine(InitializeAdsAfterConsent());
        InitializationComplete(true);
    }

    protected override void OnFrame()
    {
        if (TimeSinceLastInterstitial >= 0)
        {
            TimeSinceLastInterstitial += Time.Delta;
        }
    }

    // Not a listener: with the remote configuration switched off, consent can end before this module starts.
    private IEnumerator<Wait> InitializeAdsAfterConsent()
    {
        yield return Wait.Until(() => QVUserConsent.HasEnded);
        Callbacks.InitializeAds?.Invoke();
    }

    private void RestartInterstitialClock(QVAdInfo ad) => TimeSinceLastInterstitial = 0;
}
