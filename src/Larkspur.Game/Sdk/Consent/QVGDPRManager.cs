/*
 * Keeps the privacy answers that the rest of the SDK reads. A back-end derived from QVGdprAbstract
 * delivers them through TakeAnswer, which copies them into the one Status object and saves a
 * summary. When this module reports completion, GDPRInitialized saves again and sends the result
 * to analytics once.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The privacy step. It holds the answers; one of its two back-ends asks for them.</summary>
public sealed class QVGDPRManager : QVModuleAbstract<QVGDPRManager, QVGdprCallbacks, QVGDPRManagerSettings>
{
    public const string RC_GDPR_TYPE = "GdprType";
    private const string RC_GDPR_DISPLAY = "GdprDisplay";
    /// <summary>
    /// The spelling is part of the stored key and has to stay for saved answers to be found.
    /// </summary>
    private const string PP_GDPR_ANSWERED = "isGdrpAnswered";
    private const string PP_GDPR_CONSENT = "hasGdprConsent";

    public Location location = new();

    private bool hasSentResult;

    public QVGDPRStatus Status { get; } = new();

    /// <summary>The consent-framework string, for a back-end that has one.</summary>
    public string TcfV2String { get; set; } = "";

    public override string EventName => "GDPR";

    public override string RemoteConfigKey => "QVGDPR";

    protected override QVModule Parent => QVUserConsentManager.Instance;

    /// <summary>
    /// Reaches the back-end that subscribed in its InitSdk, which then asks again.
    /// </summary>
    public void ShowGDPR() => Guarded("while Displaying GDPR:", () => Callbacks.Show?.Invoke());

    internal void TakeAnswer(QVGDPRStatus answer)
    {
        Status.SetGDPRValues(answer);
        Store();
    }

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        QVRemoteConfig.AddDefaultValues(new() { [RC_GDPR_TYPE] = 0, [RC_GDPR_DISPLAY] = 0 });
        When(Callbacks, GDPRInitialized);
        // Restores the last summary before a back-end has answered. Only full consent is stored:
        // an answer that accepts analytics alone is saved as 0, and AnalyticsAccepted stays false
        // until the back-end delivers it again.
        if (Host.Preferences.GetInt(PP_GDPR_ANSWERED) == 1)
        {
            Status.SetGDPRValues(Host.Preferences.GetInt(PP_GDPR_CONSENT) == 1);
        }
    }

    private void Store()
    {
        Host.Preferences.SetInt(PP_GDPR_ANSWERED, 1);
        Host.Preferences.SetInt(PP_GDPR_CONSENT, Status.IsFullyAccepted ? 1 : 0);
    }

    private void GDPRInitialized(bool success)
    {
        // Completion can be reported more than once, but the event goes out only the first time.
        // Later answers are still saved through TakeAnswer.
        if (hasSentResult)
        {
            return;
        }

        hasSentResult = true;
        Store();
        QVAnalytics.NewDesignEvent("GdprResult", new()
        {
            ["TargetedAdvertisingAccepted"] = Status.TargetedAdvertisingAccepted,
            ["AnalyticsAccepted"] = Status.AnalyticsAccepted,
            ["IsAboveAgeLimit"] = Status.IsAboveAgeLimit,
        }, 0);
        Log(
            "Result : ",
            "   - Is Targeted Advertising Accepted ? : " + Status.TargetedAdvertisingAccepted,
            "   - Is Analytics Accepted ? : " + Status.AnalyticsAccepted,
            "   - Is Age Above Limit ? : " + Status.IsAboveAgeLimit);
    }
}
