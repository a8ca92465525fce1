namespace Larkspur.Game.Sdk;

/// <summary>The way to the ads. Game code goes through <see cref="RVManager"/> and <see cref="ISManager"/> instead.</summary>
public static class QVMediation
{
    public static QVMediationCallbacks Callbacks => Manager.Callbacks;

    public static bool IsInterstitialReady => Manager.IsAdReady(QVAdType.Interstitial);

    public static bool IsRewardedReady => Manager.IsAdReady(QVAdType.Rewarded);

    public static bool IsBannerReady => Manager.IsAdReady(QVAdType.Banner);

    public static bool IsMrecReady => Manager.IsAdReady(QVAdType.MREC);

    public static bool IsAppOpenReady => Manager.IsAdReady(QVAdType.AppOpen);

    public static float TimeSinceLastInterstitial => Manager.TimeSinceLastInterstitial;

    private static QVMediationManager Manager => QVMediationManager.Instance;

    public static void ShowInterstitial(string placementName, Action<bool>? displayCallback = null) =>
        Manager.Show(new(QVAdType.Interstitial, placementName, displayCallback));

    public static void ShowInterstitialWithId(string unitId, string placementName, Action<bool>? displayCallback = null) =>
        Manager.Show(new(QVAdType.Interstitial, placementName, displayCallback, unitId));

    public static void ShowRewarded(Action<bool>? rewardedCallback, string placementName) =>
        Manager.Show(new(QVAdType.Rewarded, placementName, rewardedCallback));

    public static void ShowRewardedWithId(string unitId, Action<bool>? rewardedCallback, string placementName) =>
        Manager.Show(new(QVAdType.Rewarded, placementName, rewardedCallback, unitId));

    public static void ShowAppOpen(string placement, Action<bool>? callback = null) =>
        Manager.Show(new(QVAdType.AppOpen, placement, callback));

    public static void ShowAppOpenWithId(string unitId, string placement, Action<bool>? callback = null) =>
        Manager.Show(new(QVAdType.AppOpen, placement, callback, unitId));

    public static void ShowMrec(string placement, Action<bool>? callback = null) => Manager.Show(new(QVAdType.MREC, placement, callback));

    public static void ShowMrecWithId(string unitId, string placement, Action<bool>? callback = null) =>
        Manager.Show(new(QVAdType.MREC, placement, callback, unitId));

    public static void ShowBanner(string placement) => Manager.Show(new(QVAdType.Banner, placement));

    public static void ShowBannerWithId(string unitId, string placement) => Manager.Show(new(QVAdType.Banner, placement, UnitId: unitId));

    public static void HideBanner() => Manager.Hide(QVAdType.Banner);

    public static void HideMrec() => Manager.Hide(QVAdType.MREC);

    public static void AddAppOpenCondition(Func<bool> condition) => Manager.AddAppOpenCondition(condition);
}
