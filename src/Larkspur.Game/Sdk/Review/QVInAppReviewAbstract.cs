namespace Larkspur.Game.Sdk;

/// <summary>One platform's way of asking for a rating.</summary>
public abstract class QVInAppReviewAbstract<TModule, TCallbacks, TSettings> : QVModuleAbstract<TModule, TCallbacks, TSettings>
    where TModule : QVInAppReviewAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : QVInAppReviewCallbacks, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    protected override QVModule Parent => QVInAppReviewManager.Instance;

    protected override void InitializeCallbacks()
    {
        var manager = QVInAppReview.Callbacks;
        StartWith(manager);
        Subscribe(() => manager.TriggerReviewEvent += TriggerInAppReview, () => manager.TriggerReviewEvent -= TriggerInAppReview);
    }

    protected virtual void TriggerInAppReviewImpl() { }

    protected void RequestEvent() => Report("Request Sent", events => events.InAppReviewRequestEvent);

    protected void RequestFailedEvent() => Report("Request Failed", events => events.InAppReviewRequestFailedEvent);

    protected void RequestCompletedEvent() => Report("Request Complete", events => events.InAppReviewRequestCompletedEvent);

    protected void LaunchEvent() => Report("Launch Sent", events => events.InAppReviewLaunchEvent);

    protected void LaunchFailedEvent() => Report("Launch Failed", events => events.InAppReviewLaunchFailedEvent);

    protected void ReviewCompletedEvent() => Report("Launch Complete", events => events.InAppReviewCompletedEvent);

    private void Report(string logLine, Func<QVInAppReviewCallbacks, Action?> step)
    {
        step(Callbacks)?.Invoke();
        QVInAppReviewManager.Instance.Relay(logLine, step);
    }

    private void TriggerInAppReview()
    {
        Log("In App Review was Requested");
        TriggerInAppReviewImpl();
    }
}
