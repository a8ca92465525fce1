namespace Larkspur.Game.Sdk;

/// <summary>Hears the request and does nothing with it on this platform.</summary>
public sealed class QVIOSInAppReview : QVInAppReviewAbstract<QVIOSInAppReview, QVInAppReviewCallbacks, QVIOSInAppReviewSettings>
{
    public override string EventName => "IOSInAppReview";

    public override string RemoteConfigKey => "QVIOSInAppReview";
}
