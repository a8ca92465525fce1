/*
 * Passes events to the analytics service, which has a separate call for progression, design and ad
 * events, and cleans their texts on the way. Init gathers the keys, the remote switch for health
 * events and a device class, then starts the service. Ad impressions take a second path: they come
 * straight from the mediation callbacks instead of the shared analytics ones.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The back-end for the analytics service.</summary>
public sealed class QVGameAnalytics : QVAnalyticsAbstract<QVGameAnalytics, QVAnalyticsCallbacks, QVGameAnalyticsSettings>
{
    private const string RC_HEALTH_EVENTS = "qv_health_events";

    public override string EventName => "GameAnalytics";

    public override string RemoteConfigKey => "QVGameAnalytics";

    private static IAnalyticsService Service => SdkServices.Analytics;

    /// <summary>
    /// Null or empty becomes "ND", and spaces become underscores. Colons stay, so the parts of an
    /// id such as "Shop:Open" remain separate.
    /// </summary>
    public static string ValidString(string? text) => string.IsNullOrEmpty(text) ? "ND" : text.Replace(' ', '_');

    /// <summary>
    /// Registered before Init reads the value, so health events are off unless the remote
    /// configuration turns them on.
    /// </summary>
    protected override void OnAwake() => QVRemoteConfig.AddDefaultValue(RC_HEALTH_EVENTS, 0);

    protected override void Init()
    {
        if (Service.IsInitialized)
        {
            Log("GameAnalytics is already initialized");
            InitializationComplete(true);
            return;
        }

        var healthEvents = QVRemoteConfig.GetBooleanValue(RC_HEALTH_EVENTS);
        // Trimmed first, so a key made of spaces alone counts as missing below.
        var setup = new AnalyticsSetup(Settings.GameKey.Trim(), Settings.SecretKey.Trim(), healthEvents, DeviceQuality());
        var ads = QVMediation.Callbacks;
        Subscribe(() => ads.OnAnyAdImpression += OnImpression, () => ads.OnAnyAdImpression -= OnImpression);
        // Consent is followed before the service is started, so that the player's choice governs
        // submission from the outset.
        QVUserConsent.Follow(status => Service.IsSubmissionEnabled = status.AnalyticsAccepted);
        Service.Initialize(setup);

        // Both keys are needed. If one is empty, the module reports failure and the waiting events
        // are not released.
        var hasKeys = setup.GameKey.Length > 0 && setup.SecretKey.Length > 0;
        if (!hasKeys)
        {
            LogError("Some Key is missing in QV GameAnalytics Settings");
        }

        InitializationComplete(hasKeys);
    }

    protected override void ProgressionEvent(LevelStatus status, string[] progression, int score) =>
        Service.Progression(status, Array.ConvertAll(progression, ValidString), score);

    protected override void DesignEventSimple(string eventId, float value) => Service.Design(ValidString(eventId), value);

    protected override void DesignEventDictio(string eventId, List<(string Name, string Value)> fields) =>
        Service.Design(ValidString(eventId), fields.ConvertAll(field => (ValidString(field.Name), ValidString(field.Value))));

    protected override void AdEvent(AdAction action, QVAdType type, string adSdkName, string placement) =>
        Service.Ad(action, type, ValidString(adSdkName), ValidString(placement));

    /// <summary>
    /// Calls AdEvent directly and so skips Send: an impression is neither queued nor announced
    /// through OnSendAdEvent. It is subscribed to only in Init, so earlier impressions are not
    /// reported here.
    /// </summary>
    private void OnImpression(QVAdType type, QVAdInfo ad) => AdEvent(AdAction.Impression, type, ad.NetworkName, ad.Placement);

    private string DeviceQuality()
    {
        var device = new DeviceInfo();
        Log($"[DeviceInfo] SystemMemorySize = {device.SystemMemorySize} | ProcessorCount = {device.ProcessorCount}");
        // Both limits must be exceeded: 6000 with 8 processors is "HighEnd", but 8000 with 4
        // processors is "LowEnd".
        return device is { SystemMemorySize: > 4000, ProcessorCount: > 4 } ? "HighEnd" : "LowEnd";
    }
}
