/*
 * Answers the ad requests of QVMediation with units that show posters on cards.
 * InitializeCallbacks ties each request to a lookup among the units, InitializeModule creates the
 * units from the settings, and LoadNextFrame gives them their first ads once InitializeAds is
 * raised. A unit reports back through Raise and asks IsTaken before it uses a card. The cards
 * dictionary must be filled before InitializeModule, which drops formats without a card.
 */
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

    /// <summary>
    /// Units and the in-game surface read this at each step, so a change takes effect at the next
    /// load, request or display and not on an ad already on its card.
    /// </summary>
    public AdFault Fault { get; set; }

    /// <summary>The game is in the background, where an ad would play to nobody.</summary>
    public bool IsInterrupted { get; private set; }

    public float VideoSeconds => Settings.VideoSeconds;

    public override string EventName => "HouseAds";

    public override string RemoteConfigKey => "QVHouseAds";

    protected override QVModule Parent => QVMediationManager.Instance;

    /// <summary>
    /// One counter serves the cards and the in-game surface alike, so posters rotate across all of
    /// them: with three posters the indexes run 0, 1, 2, 0. The list must not be empty.
    /// </summary>
    public HouseAdPoster NextPoster() => Settings.Posters[postersShown++ % Settings.Posters.Count];

    /// <summary>Tells this module's listeners first, then the manager's.</summary>
    internal void Raise(Action<QVMediationCallbacks> raise)
    {
        raise(Callbacks);
        raise(QVMediation.Callbacks);
    }

    /// <summary>
    /// Compares card objects and not formats, so an interstitial on show also blocks rewarded and
    /// app-open ads but leaves the banner free. A unit counts from its request on, which keeps the
    /// card reserved during the frame before it opens.
    /// </summary>
    internal bool IsTaken(AdCard card) => units.Exists(unit => unit.IsShowing && cards[unit.Type] == card);

    protected override void InitializeCallbacks()
    {
        var requests = QVMediation.Callbacks;
        StartWith(requests);
        Subscribe(() => Host.PauseChanged += OnPauseChanged, () => Host.PauseChanged -= OnPauseChanged);

        // These can stay when the module is switched off: it then has no units for a request to reach.
        requests.InitializeAds += () => StartRoutine(LoadNextFrame());
        requests.ShowBanner += placement => Unit(QVAdType.Banner)?.Show(null, placement);
        requests.ShowSpecificBanner += (id, placement) => Unit(QVAdType.Banner, id)?.Show(null, placement);
        requests.ShowInterstitial += ShowAny(QVAdType.Interstitial);
        requests.ShowSpecificInterstitial += ShowSpecific(QVAdType.Interstitial);
        requests.ShowRewarded += ShowAny(QVAdType.Rewarded);
        requests.ShowSpecificRewarded += ShowSpecific(QVAdType.Rewarded);
        requests.ShowAppOpen += ShowAny(QVAdType.AppOpen);
        requests.ShowSpecificAppOpen += ShowSpecific(QVAdType.AppOpen);
        requests.ShowMrec += ShowAny(QVAdType.MREC);
        requests.ShowSpecificMrec += ShowSpecific(QVAdType.MREC);
        requests.HideBanner += () => Hide(QVAdType.Banner);
        requests.HideMrec += () => Hide(QVAdType.MREC);
    }

    protected override void InitializeModule()
    {
        // Sorting by prio decides which unit answers a request without an id, because Unit takes
        // the first match. Entries for other platforms are left out.
        units.AddRange(Settings.AdUnits
            .Where(unit => unit.platform == QVPlatform.Android && cards.ContainsKey(unit.adType))
            .OrderBy(unit => unit.prio)
            .Select(unit => new HouseAdUnit(this, unit, cards[unit.adType])));
        // The units must be in the manager's list before they load, since Load looks up its own
        // index there.
        QVMediationManager.Instance.AllAdUnits.AddRange(units);
        // Without an app-open unit no conditions are registered, and LoadNextFrame skips the
        // check.
        appOpenRules = units.Exists(unit => unit.Type == QVAdType.AppOpen) ? Owner.Add<AppOpenRules>() : null;
        InitializationComplete(true);
    }

    private IEnumerator<Wait> LoadNextFrame()
    {
        yield return Wait.Frame;
        // Loading comes before the two requests below; a unit without a loaded ad would answer
        // them only with a not-ready report.
        units.ForEach(unit => unit.Load());
        appOpenRules?.ShowIfDue();
        if (QVMediationManager.Instance.IsShowBannerRequested)
        {
            QVMediation.ShowBanner(QVMediationManager.DEFAULT_PLACEMENT_NAME);
        }
    }

    /// <summary>
    /// Show turns requests down while this is set, so on a return it has to be false again before
    /// AppOpenRules handles the same event and asks for an ad.
    /// </summary>
    private void OnPauseChanged(bool paused) => IsInterrupted = paused;

    /// <summary>
    /// Without an id the unit with the lowest prio of that type is chosen. Null means no unit fits,
    /// and the callers then drop the request without invoking its callback.
    /// </summary>
    private HouseAdUnit? Unit(QVAdType type, string? id = null) => units.Find(unit => unit.Type == type && (id == null || unit.Id == id));

    /// <summary>
    /// The lookup happens at each request and not when the handler is attached, so units created
    /// later are found.
    /// </summary>
    private Action<Action<bool>?, string> ShowAny(QVAdType type) => (callback, placement) => Unit(type)?.Show(callback, placement);

    private Action<Action<bool>?, string, string> ShowSpecific(QVAdType type) =>
        (callback, id, placement) => Unit(type, id)?.Show(callback, placement);

    /// <summary>
    /// Looks for the unit on show and not the first of its type, because a request by id may have
    /// put up another one. With none showing, nothing happens.
    /// </summary>
    private void Hide(QVAdType type) => units.Find(unit => unit.Type == type && unit.IsShowing)?.Hide();
}
