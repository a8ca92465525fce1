/*
 * Gives the game static methods for sending analytics without knowing which back-ends exist. Each
 * call goes to QVAnalyticsManager, which raises a callback, and the back-ends subscribed to that
 * callback send the event or let it wait.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Hands an event to every analytics back-end. It never throws, and events sent before consent has ended wait.</summary>
public static class QVAnalytics
{
    /// <summary>
    /// Handed on like any other score, so back-ends and callbacks receive -1 when the caller gives
    /// none.
    /// </summary>
    public const int NO_SCORE = -1;

    /// <summary>
    /// The manager's callbacks, which the back-ends subscribe to; each back-end has callbacks of
    /// its own besides.
    /// </summary>
    public static QVAnalyticsCallbacks Callbacks => Manager.Callbacks;

    private static QVAnalyticsManager Manager => QVAnalyticsManager.Instance;

    public static void NewProgressionEvent(LevelStatus status, string progression01, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, progression01, score);

    public static void NewProgressionEvent(LevelStatus status, string progression01, string progression02, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, progression01, progression02, score);

    public static void NewProgressionEvent(
        LevelStatus status, string progression01, string progression02, string progression03, int score = NO_SCORE) =>
        Manager.SendProgressionEvent(status, progression01, progression02, progression03, score);

    public static void NewDesignEvent(string eventId, float value) => Manager.SendDesignEventSimple(eventId, value);

    public static void NewDesignEvent(string eventId, Dictionary<string, object> customFields, float value) =>
        Manager.SendDesignEventDictio(eventId, customFields, value);

    public static void NewAdEvent(AdAction adAction, QVAdType adType, string adSdkName, string adPlacement) =>
        Manager.SendAdEvent(adAction, adType, adSdkName, adPlacement);

    /// <summary>
    /// Joins the parts with colons: "Shop" and "Open" give "Shop:Open". QVGameAnalytics keeps the
    /// colons, QVFireBase turns them into underscores.
    /// </summary>
    public static string CreateEventId(params string[] parts) => string.Join(':', parts);
}
