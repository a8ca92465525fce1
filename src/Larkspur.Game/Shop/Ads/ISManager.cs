/*
 * Decides whether an interstitial is shown and keeps the times on which that depends.
 * RequestInterstitialAd hands the request through activeGate to the active component, and without
 * one answers false. Serve checks the purchase, the moment, IsBlocked and readiness before it lets
 * QVMediation show the ad. Video requests and displayed interstitials each leave a time stamp,
 * which IsBlocked compares with the remote delays at the next request.
 */
namespace Larkspur.Game.Shop;

/// <summary>The gate in front of interstitials: one passes only when every remote rule allows it. All its times are real.</summary>
public sealed class ISManager : Component
{
    /// <summary>
    /// Lets a first request pass the cooldowns: at 5 seconds with a cooldown of 30, 5 is compared
    /// with -969 and does not block.
    /// </summary>
    private const float LongAgo = -999;

    private static Func<ISType, bool>? activeGate;

    private float lastRVTime = LongAgo;
    private float lastISTime = LongAgo;
    private float appStartTime;

    private static float Now => (float)Time.RealNow;

    /// <summary>True when an interstitial is on its way. Callers carry on without waiting for it.</summary>
    public static bool RequestInterstitialAd(ISType type) => activeGate?.Invoke(type) ?? false;

    /// <summary>
    /// Subscribed at creation and not removed on deactivation, so a display is still timed and
    /// reported while the component is inactive.
    /// </summary>
    protected override void OnCreate() => QVMediation.Callbacks.OnInterstitialAdDisplayed += OnDisplayed;

    protected override void OnActivate()
    {
        activeGate += Serve;
        RVManager.Requested += OnVideoRequested;
        // Each activation restarts the initial delay.
        appStartTime = Now;
    }

    protected override void OnDeactivate()
    {
        activeGate -= Serve;
        RVManager.Requested -= OnVideoRequested;
    }

    private static bool IsAllowedMoment(ISType type)
    {
        var key = type switch
        {
            ISType.EndWave => "interstitial_allow_end_wave",
            ISType.EndLevel => "interstitial_allow_end_level",
            ISType.FightButton => "interstitial_allow_fight_button",
            ISType.PerksScreen => "interstitial_allow_perks_screen",
            _ => null,
        };
        // A moment without a key is allowed. The others need exactly "true", so "True" or "1"
        // refuses.
        return key == null || QVRemoteConfig.GetStringValue(key) == "true";
    }

    private bool Serve(ISType type)
    {
        if (SaveUtils.HasBoughtNoAds || !IsAllowedMoment(type))
        {
            return false;
        }

        // Asked before readiness, so the log shows the state of the rules even when no ad is
        // loaded.
        if (IsBlocked())
        {
            Log.Info("Interstitial blocked. Waiting for the right conditions.");
            return false;
        }

        if (!QVMediation.IsInterstitialReady)
        {
            return false;
        }

        QVMediation.ShowInterstitial(type.ToString());
        return true;
    }

    private bool IsBlocked()
    {
        var delay = QVRemoteConfig.GetIntValue("interstitial_default_delay");
        var firstLevel = QVRemoteConfig.GetIntValue("interstitial_starts_from_level");
        var videoCooldown = QVRemoteConfig.GetIntValue("interstitial_cooldown_after_rv");

        // Activated at 100 with a delay of 30, this blocks until 130 and lets a request at exactly
        // 130 pass. The same delay also sets the gap between two interstitials.
        var justStarted = Now < appStartTime + delay;
        var levelTooLow = GameManager.CurrentLevel < firstLevel;
        var justSawVideo = Now < lastRVTime + videoCooldown;
        var justSawInterstitial = Now < lastISTime + delay;

        var now = Num.Text(Now);
        Log.Info($"Request Interstitial: "
            + $"InitialDelay: {justStarted} (AppStartTime: {Num.Text(appStartTime)} / Now: {now} / Delay: {delay}s), "
            + $"MinLevel: {levelTooLow} (CurrentLevel: {GameManager.CurrentLevel} / MinLevel: {firstLevel}), "
            + $"RVCooldown: {justSawVideo} (LastRVTime: {Num.Text(lastRVTime)} / Now: {now} / Delay: {videoCooldown}s), "
            + $"BetweenISCooldown: {justSawInterstitial} (LastISTime: {Num.Text(lastISTime)} / Now: {now} / Delay: {delay}s)");
        return justStarted || levelTooLow || justSawVideo || justSawInterstitial;
    }

    /// <summary>
    /// RVManager raises the event before it serves the request, so the cooldown starts whether a
    /// ticket paid, a video played or nothing was ready.
    /// </summary>
    private void OnVideoRequested() => lastRVTime = Now;

    private void OnDisplayed(QVAdInfo ad)
    {
        lastISTime = Now;
        AdImpressions.Report("Interstitial", ad.Revenue, "InGame");
    }
}
