namespace Larkspur.Game.Sdk;

public sealed class QVInAppReviewManager : QVModuleAbstract<QVInAppReviewManager, QVInAppReviewCallbacks, QVInAppReviewSettings>
{
    public override string EventName => "InAppReview";

    public override string RemoteConfigKey => "QVInAppReview";

    protected override QVModule Parent => QVCore.Instance;

    public void TriggerInAppReview() => Callbacks.TriggerReview?.Invoke();

    /// <summary>Passes on a step that a platform module has reached.</summary>
    internal void Relay(string logLine, Func<QVInAppReviewCallbacks, Action?> step)
    {
        Log(logLine);
        step(Callbacks)?.Invoke();
    }

    protected override void InitializeCallbacks() => StartWith(QuorvelSDK.Callbacks);
}
