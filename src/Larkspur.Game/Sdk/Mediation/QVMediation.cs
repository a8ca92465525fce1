/*
 * Passes static calls on to the mediation manager's single instance. A show call gives the manager
 * a format and a function that raises the matching request event; the manager runs it guarded, so
 * a listener's exception is logged and does not reach the caller. Readiness is worked out from the
 * manager's list of ad units.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The way to the ads. Game code goes through <see cref="RVManager"/> and <see cref="ISManager"/> instead.</summary>
public static class QVMediation
{
    public static QVMediationCallbacks Callbacks => Manager.Callbacks;

    /// <summary>
    /// One ready unit of the format is enough; with no units listed the answer is false.
    /// </summary>
    public static bool IsInterstitialReady => Manager.IsAdReady(QVAdType.Interstitial);

    public static bool IsRewardedReady => Manager.IsAdReady(QVAdType.Rewarded);

    public static bool IsBannerReady => Manager.IsAdReady(QVAdType.Banner);

    public static bool IsMrecReady => Manager.IsAdReady(QVAdType.MREC);

    public static bool IsAppOpenReady => Manager.IsAdReady(QVAdType.AppOpen);

    public static float TimeSinceLastInterstitial => Manager.TimeSinceLastInterstitial;

    private static QVMediationManager Manager => QVMediationManager.Instance;

    /// <summary>
    /// Without a listener the event is null, so nothing is requested and displayCallback is not
    /// called.
    /// </summary>
    public static void ShowInterstitial(string placementName, Action<bool>? displayCallback = null) =>
        Manager.Show(QVAdType.Interstitial, events => events.ShowInterstitial?.Invoke(displayCallback, placementName));

    /// <summary>
    /// The event wants the unit id before the placement; both are strings, so swapping them would
    /// still compile.
    /// </summary>
    public static void ShowInterstitialWithId(string unitId, string placementName, Action<bool>? displayCallback = null) =>
        Manager.Show(QVAdType.Interstitial, events => events.ShowSpecificInterstitial?.Invoke(displayCallback, unitId, placementName));

    public static void ShowRewarded(Action<bool>? rewardedCallback, string placementName) =>
        Manager.Show(QVAdType.Rewarded, events => events.ShowRewarded?.Invoke(rewardedCallback, placementName));

    public static void ShowRewardedWithId(string unitId, Action<bool>? rewardedCallback, string placementName) =>
        Manager.Show(QVAdType.Rewarded, events => events.ShowSpecificRewarded?.Invoke(rewardedCallback, unitId, placementName));

    public static void ShowAppOpen(string placement, Action<bool>? callback = null) =>
        Manager.Show(QVAdType.AppOpen, events => events.ShowAppOpen?.Invoke(callback, placement));

    public static void ShowAppOpenWithId(string unitId, string placement, Action<bool>? callback = null) =>
        Manager.Show(QVAdType.AppOpen, events => events.ShowSpecificAppOpen?.Invoke(callback, unitId, placement));

    public static void ShowMrec(string placement, Action<bool>? callback = null) =>
        Manager.Show(QVAdType.MREC, events => events.ShowMrec?.Invoke(callback, placement));

    public static void ShowMrecWithId(string unitId, string placement, Action<bool>? callback = null) =>
        Manager.Show(QVAdType.MREC, events => events.ShowSpecificMrec?.Invoke(callback, unitId, placement));

    /// <summary>
    /// The manager notes the banner request before it raises the event, so the request stands even
    /// if no listener answers.
    /// </summary>
    public static void ShowBanner(string placement) => Manager.Show(QVAdType.Banner, events => events.ShowBanner?.Invoke(placement));

    public static void ShowBannerWithId(string unitId, string placement) =>
        Manager.Show(QVAdType.Banner, events => events.ShowSpecificBanner?.Invoke(unitId, placement));

    /// <summary>
    /// Goes through the manager because the noted request must be cleared too; raising the event
    /// alone would leave the banner wanted.
    /// </summary>
    public static void HideBanner() => Manager.HideBanner();

    /// <summary>
    /// No request is noted for this format, so raising the event is enough.
    /// </summary>
    public static void HideMrec() => Callbacks.HideMrec?.Invoke();

    /// <summary>
    /// Conditions add up: app-open ads match only when at least one is registered and all of them
    /// hold.
    /// </summary>
    public static void AddAppOpenCondition(Func<bool> condition) => Manager.AddAppOpenCondition(condition);
}
