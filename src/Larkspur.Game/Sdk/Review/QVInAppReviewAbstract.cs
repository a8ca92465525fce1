/*
 * Connects a platform's review module to QVInAppReviewManager. A request raised on the manager's
 * callbacks reaches TriggerInAppReview, which logs it and calls the platform's
 * TriggerInAppReviewImpl. The platform then calls the step methods as it gets on, and Report
 * passes each step first to the module's own listeners and then to the manager.
 */
namespace Larkspur.Game.Sdk;

/// <summary>One platform's way of asking for a rating.</summary>
public abstract class QVInAppReviewAbstract<TModule, TCallbacks, TSettings> : QVModuleAbstract<TModule, TCallbacks, TSettings>
    where TModule : QVInAppReviewAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : QVInAppReviewCallbacks, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    protected override QVModule Parent => Manager;

    private static QVInAppReviewManager Manager => QVInAppReviewManager.Instance;

    protected override void InitializeCallbacks()
    {
        var manager = QVInAppReview.Callbacks;
        StartWith(manager);
        // Both lambdas use the one captured callbacks object, so the detach reaches the same
        // object as the attach.
        Subscribe(() => manager.TriggerReviewEvent += TriggerInAppReview, () => manager.TriggerReviewEvent -= TriggerInAppReview);
    }

    /// <summary>
    /// Empty by default, so a platform that does not override it, such as QVIOSInAppReview, logs
    /// the request and reports no step.
    /// </summary>
    protected virtual void TriggerInAppReviewImpl() { }

    protected void RequestEvent() => Report(Callbacks.InAppReviewRequestEvent, Manager.RequestEvent);

    protected void RequestFailedEvent() => Report(Callbacks.InAppReviewRequestFailedEvent, Manager.RequestFailedEvent);

    protected void RequestCompletedEvent() => Report(Callbacks.InAppReviewRequestCompletedEvent, Manager.RequestCompletedEvent);

    protected void LaunchEvent() => Report(Callbacks.InAppReviewLaunchEvent, Manager.LaunchEvent);

    protected void LaunchFailedEvent() => Report(Callbacks.InAppReviewLaunchFailedEvent, Manager.LaunchFailedEvent);

    protected void ReviewCompletedEvent() => Report(Callbacks.InAppReviewCompletedEvent, Manager.ReviewCompletedEvent);

    /// <summary>
    /// A null ownListeners means that nobody listens on this module; the manager is told all the
    /// same.
    /// </summary>
    private static void Report(Action? ownListeners, Action relay)
    {
        ownListeners?.Invoke();
        relay();
    }

    private void TriggerInAppReview()
    {
        Log("In App Review was Requested");
        TriggerInAppReviewImpl();
    }
}
