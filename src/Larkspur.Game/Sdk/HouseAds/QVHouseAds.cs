namespace Larkspur.Game.Sdk;

/// <summary>Our own ad service: it fills every format with posters that ship with the game, so it needs no network.</summary>
public sealed class QVHouseAds : QVModuleAbstract<QVHouseAds, QVMediationCallbacks, QVHouseAdsSettings>
{
    public const string NetworkName = "House";

    /// <summary>Where each format appears. The full-screen formats share one card.</summary>
    public Dictionary<QVAdType, AdCard> cards = [];

    private readonly List<HouseAdUnit> units = [];
    private AppOpenRules? appOpenRules;
    private int postersShown;

    public AdFault Fault { get; set; }

    public float VideoSeconds => Settings.VideoSeconds;

    public override string EventName => "HouseAds";

    public override string RemoteConfigKey => "QVHouseAds";

    protected override QVModule Parent => QVMediationManager.Instance;

    public HouseAdPoster NextPoster() => Settings.Posters[postersShown++ % Settings.Posters.Count];

    /// <summary>Tells this module's listeners first, then the manager's.</summary>
    internal void Raise(Action<QVMediationCallbacks> raise)
    {
        raise(Callbacks);
        raise(QVMediation.Callbacks);
    }

    internal bool IsTaken(AdCard card) => units.Exists(unit => unit.IsShowing && cards[unit.Type] == card);

    protected override void InitializeCallbacks()
    {
        var requests = QVMediation.Callbacks;
        StartWith(requests);
        Subscribe(() => requests.ShowAd += Show, () => requests.ShowAd -= Show);
        Subscribe(() => requests.HideAd += Hide, () => requests.HideAd -= Hide);
    }

    protected override void InitializeModule()
    {
        units.AddRange(Settings.AdUnits
            .Where(unit => unit.platform == QVPlatform.Android && cards.ContainsKey(unit.adType))
            .Select(unit => new HouseAdUnit(this, unit, cards[unit.adType])));
        QVMediationManager.Instance.AllAdUnits.AddRange(units);
        appOpenRules = units.Exists(unit => unit.Type == QVAdType.AppOpen) ? Owner.Add<AppOpenRules>() : null;
        StartRoutine(LoadAfterConsent());
        InitializationComplete(true);
    }

    private IEnumerator<Wait> LoadAfterConsent()
    {
        yield return Wait.Until(() => QVUserConsent.HasEnded);
        yield return Wait.Frame;
        units.ForEach(unit => unit.Load());
        appOpenRules?.ShowIfDue();
    }

    private void Show(AdRequest request) =>
        units.Find(unit => unit.Type == request.Type && (request.UnitId == null || unit.Id == request.UnitId))?.Show(request);

    private void Hide(QVAdType type) => units.Find(unit => unit.Type == type && unit.IsShowing)?.Hide();
}
