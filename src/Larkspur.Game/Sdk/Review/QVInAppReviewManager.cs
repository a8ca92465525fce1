/*
 * Stands between the game and the platform review modules. A request goes down through
 * TriggerInAppReview to the modules that have subscribed, and their steps come back up through the
 * public event methods, where Relay logs them and calls the game's listeners. It keeps no record
 * of the steps, so their order is the one in which a module reports them.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVInAppReviewManager : QVModuleAbstract<QVInAppReviewManager, QVInAppReviewCallbacks, QVInAppReviewSettings>
{
    public override string EventName => "InAppReview";

    public override string RemoteConfigKey => "QVInAppReview";

    protected override QVModule Parent => QVCore.Instance;

    /// <summary>
    /// Without a subscribed module the request ends here, with no log line and no failure event.
    /// </summary>
    public void TriggerInAppReview() => Callbacks.TriggerReview?.Invoke();

    public void RequestEvent() => Relay("Request Sent", Callbacks.InAppReviewRequestEvent);

    public void RequestFailedEvent() => Relay("Request Failed", Callbacks.InAppReviewRequestFailedEvent);

    public void RequestCompletedEvent() => Relay("Request Complete", Callbacks.InAppReviewRequestCompletedEvent);

    public void LaunchEvent() => Relay("Launch Sent", Callbacks.InAppReviewLaunchEvent);

    public void LaunchFailedEvent() => Relay("Launch Failed", Callbacks.InAppReviewLaunchFailedEvent);

    /// <summary>
    /// QVGoogleInAppReview reports this when the launch task succeeds, which does not show that the
    /// player rated anything.
    /// </summary>
    public void ReviewCompletedEvent() => Relay("Launch Complete", Callbacks.InAppReviewCompletedEvent);

    protected override void InitializeCallbacks() => StartWith(QuorvelSDK.Callbacks);

    /// <summary>Passes on a step that a platform module has reached.</summary>
    private void Relay(string logLine, Action? step)
    {
        Log(logLine);
        step?.Invoke();
    }
}
