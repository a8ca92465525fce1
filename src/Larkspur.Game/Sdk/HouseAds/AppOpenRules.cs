/*
 * Registers four conditions for app-open ads with QVMediation and requests an ad when the manager
 * reports that the conditions match. ShowIfDue runs once QVHouseAds has loaded its units, and
 * again on each return from the background. The conditions read fields that OnPauseChanged and
 * earlier displays leave behind, so those must be up to date before ShowIfDue is called.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Decides whether an ad greets the player at a launch or on a return from the background. By default none ever does.</summary>
internal sealed class AppOpenRules : Component
{
    private int iterations;
    private bool hasDisplayed;
    private bool isHotStart;
    private DateTime? leftAt;
    private double secondsAway;

    public void ShowIfDue()
    {
        var due = QVMediationManager.Instance.MatchAppOpenCondition();
        QVHouseAds.Instance.Log("Condition for AppOpen: " + due);
        if (due)
        {
            // Once an ad has been displayed the flag stays true; a later failed display does not
            // clear it.
            QVMediation.ShowAppOpen(QVMediationManager.DEFAULT_PLACEMENT_NAME, displayed => hasDisplayed |= displayed);
        }
    }

    protected override void OnCreate()
    {
        foreach (var key in new[] { QVMediationManager.RC_APPOPEN_FREQ, QVMediationManager.RC_APPOPEN_CD })
        {
            Host.Preferences.SetInt(key, QVRemoteConfig.GetIntValue(key));
        }

        QVMediation.AddAppOpenCondition(IsItsTurn);
        QVMediation.AddAppOpenCondition(IsPastFirstSession);
        QVMediation.AddAppOpenCondition(IsAllowedKindOfStart);
        QVMediation.AddAppOpenCondition(HasCooledDown);
        Host.PauseChanged += OnPauseChanged;
    }

    protected override void OnDestroy() => Host.PauseChanged -= OnPauseChanged;

    private static bool IsPastFirstSession() =>
        QuorvelSDK.CurrentSessionNumber >= QVRemoteConfig.GetIntValue(QVMediationManager.RC_APPOPEN_FIRST_SESSION);

    /// <summary>
    /// Asking changes the count, so this must not be called just to look. Until a first ad has been
    /// displayed, any positive frequency is due. After that, a frequency of 3 refuses at counts 0
    /// and 1 and is due at 2, which makes every third call; zero or less is never due.
    /// </summary>
    private bool IsItsTurn()
    {
        var frequency = QVRemoteConfig.GetIntValue(QVMediationManager.RC_APPOPEN_FREQ);
        var due = frequency > 0 && (!hasDisplayed || iterations >= frequency - 1);
        iterations = due ? 0 : iterations + 1;
        return due;
    }

    /// <summary>
    /// In the first session the launch itself is refused and only a return from the background
    /// passes; in later sessions the remote value decides.
    /// </summary>
    private bool IsAllowedKindOfStart() =>
        QuorvelSDK.CurrentSessionNumber == 1 ? isHotStart : QVRemoteConfig.GetBooleanValue(QVMediationManager.RC_APPOPEN_COLD_START);

    /// <summary>
    /// A negative time passes at once. Otherwise the last stay in the background counts towards the
    /// cooldown: with 60 seconds required, 40 plus 25 away is enough.
    /// </summary>
    private bool HasCooledDown() => QVMediation.TimeSinceLastInterstitial < 0
        || QVMediation.TimeSinceLastInterstitial + secondsAway >= QVRemoteConfig.GetIntValue(QVMediationManager.RC_APPOPEN_CD);

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            leftAt = Host.UtcNow;
        }
        else if (leftAt is { } left)
        {
            // Clearing the time makes a second resume without a pause in between do nothing. The
            // two fields below are set before ShowIfDue because the conditions read them.
            leftAt = null;
            isHotStart = true;
            secondsAway = (Host.UtcNow - left).TotalSeconds;
            ShowIfDue();
        }
    }
}
