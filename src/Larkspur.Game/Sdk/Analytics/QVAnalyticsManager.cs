/*
 * Stands between the static QVAnalytics calls and the back-ends, and talks to no service itself.
 * Each Send method raises the matching callback inside Guarded, along with a text that says what
 * was being done. The back-ends subscribe to these callbacks and name this module as their parent,
 * so a new back-end needs no change here. Its own start is left to StartAfterConsent.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVAnalyticsManager : QVModuleAbstract<QVAnalyticsManager, QVAnalyticsCallbacks, QVAnalyticsSettings>
{
    private const string SendingProgression = "while sending Progression Event :";

    public override string EventName => "Analytics";

    public override string RemoteConfigKey => "QVAnalytics";

    protected override QVModule Parent => QVCore.Instance;

    /// <summary>
    /// The number of strings selects the callback, 01 to 03, and a back-end has to subscribe to all
    /// three to hear every progression event. Without subscribers the call does nothing.
    /// </summary>
    public void SendProgressionEvent(LevelStatus status, string first, int score) =>
        Guarded(SendingProgression, () => Callbacks.OnSendProgressionEvent01?.Invoke(status, first, score));

    public void SendProgressionEvent(LevelStatus status, string first, string second, int score) =>
        Guarded(SendingProgression, () => Callbacks.OnSendProgressionEvent02?.Invoke(status, first, second, score));

    public void SendProgressionEvent(LevelStatus status, string first, string second, string third, int score) =>
        Guarded(SendingProgression, () => Callbacks.OnSendProgressionEvent03?.Invoke(status, first, second, third, score));

    public void SendDesignEventSimple(string eventId, float value) =>
        Guarded("while sending Design Event :", () => Callbacks.OnSendDesignEventSimple?.Invoke(eventId, value));

    public void SendDesignEventDictio(string eventId, Dictionary<string, object> fields, float value) =>
        Guarded("while sending Design Dico Event :", () => Callbacks.OnSendDesignEventDictio?.Invoke(eventId, fields, value));

    public void SendAdEvent(AdAction action, QVAdType type, string adSdkName, string placement) =>
        Guarded("while sending Ad Event :", () => Callbacks.OnSendAdEvent?.Invoke(action, type, adSdkName, placement));

    protected override void InitializeCallbacks() => StartAfterConsent();
}
