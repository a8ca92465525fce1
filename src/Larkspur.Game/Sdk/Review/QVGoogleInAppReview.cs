namespace Larkspur.Game.Sdk;

/// <summary>Drives the store's review service: first ask for a flow, then launch it.</summary>
public sealed class QVGoogleInAppReview : QVInAppReviewAbstract<QVGoogleInAppReview, QVInAppReviewCallbacks, QVGoogleInAppReviewSettings>
{
    private IReviewService? reviewManager;

    public override string EventName => "GoogleInAppReview";

    public override string RemoteConfigKey => "QVGoogleInAppReview";

    protected override void InitializeModule()
    {
        reviewManager = SdkServices.Review;
        InitializationComplete(true);
    }

    // A request from before the start is dropped: the menu asks again after the next battle.
    protected override void TriggerInAppReviewImpl()
    {
        if (reviewManager is { } store)
        {
            RequestEvent();
            var request = store.RequestReviewFlow();
            MainThread.After(request, () => OnRequestEnded(store, request));
        }
    }

    private void OnRequestEnded(IReviewService store, Task<string> request)
    {
        if (!request.IsCompletedSuccessfully)
        {
            RequestFailedEvent();
            return;
        }

        RequestCompletedEvent();
        LaunchEvent();
        var launch = store.LaunchReviewFlow(request.Result);
        MainThread.After(launch, () => OnLaunchEnded(launch));
    }

    private void OnLaunchEnded(Task launch)
    {
        if (launch.IsCompletedSuccessfully)
        {
            ReviewCompletedEvent();
        }
        else
        {
            LaunchFailedEvent();
        }
    }
}
