/*
 * Holds the listeners for a review request and for the steps that follow it. The steps are plain
 * delegate fields, which the platform modules and the manager read and invoke from outside. The
 * request is an event with its own accessors, so its listeners are kept in TriggerReview.
 */
namespace Larkspur.Game.Sdk;

public class QVInAppReviewCallbacks : QVModuleCallbacks
{
    /// <summary>
    /// Listeners must join these fields with +=, because a plain assignment drops those already
    /// there.
    /// </summary>
    public Action? InAppReviewRequestEvent;
    public Action? InAppReviewRequestFailedEvent;
    public Action? InAppReviewRequestCompletedEvent;
    public Action? InAppReviewLaunchEvent;
    public Action? InAppReviewLaunchFailedEvent;
    public Action? InAppReviewCompletedEvent;

    /// <summary>The game asks for a review; the platform modules listen here.</summary>
    public event Action? TriggerReviewEvent
    {
        add
        {
            TriggerReview += value;
            Log.Info("QVInAppReviewCallbacks: Subscribed to TriggerReviewEvent");
        }

        remove
        {
            TriggerReview -= value;
            Log.Info("QVInAppReviewCallbacks: Unsubscribed from TriggerReviewEvent");
        }
    }

    /// <summary>
    /// An event with custom accessors cannot be invoked, so the manager invokes this delegate
    /// instead. It is null while nobody is subscribed.
    /// </summary>
    internal Action? TriggerReview { get; private set; }

    public override void Clear()
    {
        Log.Info("Clear in Callback was called");
        base.Clear();
    }
}
