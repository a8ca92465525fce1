/*
 * Turns every kind of event into a named event with text fields, the one form that is logged to
 * the crash platform. Progression and ad events build a name and a field list and go through
 * DesignEventDictio, which cleans names and values; simple design events are logged directly. Init
 * waits for the platform's dependency check.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The back-end for the crash-and-analytics platform.</summary>
public sealed class QVFireBase : QVAnalyticsAbstract<QVFireBase, QVAnalyticsCallbacks, QVFirebaseSettings>
{
    public override string EventName => "Firebase";

    public override string RemoteConfigKey => "QVFirebase";

    private static ICrashPlatform Service => SdkServices.CrashPlatform;

    /// <summary>
    /// Replaces colons, hyphens and spaces, so "Progression:Complete" becomes
    /// "Progression_Complete". Other characters stay, and null becomes an empty text.
    /// </summary>
    public static string ValidEventName(string? text) => (text ?? "").Replace(':', '_').Replace('-', '_').Replace(' ', '_');

    protected override void Init() => Service.CheckDependencies(available =>
    {
        // Collection follows the player's consent, and this is set up before
        // InitializationComplete releases the waiting events. If the platform is unavailable, the
        // module reports failure and they stay queued.
        if (available)
        {
            QVUserConsent.Follow(status => Service.IsCollectionEnabled = status.AnalyticsAccepted);
        }

        InitializationComplete(available);
    });

    protected override void ProgressionEvent(LevelStatus status, string[] progression, int score) =>
        DesignEventDictio("Progression:" + status, [("progression", string.Join(':', progression)), ("score", AsText(score))]);

    protected override void DesignEventSimple(string eventId, float value) =>
        Service.LogEvent(ValidEventName("DesignEvent:" + eventId), [("value", AsText(value))]);

    protected override void DesignEventDictio(string eventId, List<(string Name, string Value)> fields) =>
        Service.LogEvent(ValidEventName(eventId), fields.ConvertAll(field => (ValidEventName(field.Name), ValidEventName(field.Value))));

    protected override void AdEvent(AdAction action, QVAdType type, string adSdkName, string placement) =>
        DesignEventDictio($"Ad:{type}:{action}", [("network", adSdkName), ("placement", placement)]);
}
