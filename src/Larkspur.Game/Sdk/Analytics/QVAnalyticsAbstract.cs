/*
 * Carries events from the shared callbacks of QVAnalytics to one analytics service.
 * InitializeCallbacks subscribes the public Send methods, which wrap each event in a delivery
 * action and pass it to the private Send. That method drops the event, queues it or delivers it,
 * depending on the module's state. Delivery calls the subclass's method for the service first and
 * then raises this back-end's own callback. When initialization succeeds, the queue is emptied in
 * order of arrival.
 */
using System.Globalization;

namespace Larkspur.Game.Sdk;

/// <summary>An analytics back-end. It hears every event from its creation on, and keeps them in order until it has started.</summary>
public abstract class QVAnalyticsAbstract<TModule, TCallbacks, TSettings> : QVModuleAbstract<TModule, TCallbacks, TSettings>
    where TModule : QVAnalyticsAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : QVAnalyticsCallbacks, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    /// <summary>
    /// Each entry is a whole call of Send, not just the delivery, so the module's state is checked
    /// again when the entry runs.
    /// </summary>
    private readonly Queue<Action> PoolEvents = [];

    protected override QVModule Parent => QVAnalyticsManager.Instance;

    /// <summary>
    /// The three overloads exist because the callbacks take one, two or three strings. The service
    /// gets them as one array, so a subclass needs just one ProgressionEvent.
    /// </summary>
    public void SendProgressionEvent(LevelStatus status, string first, int score) =>
        SendProgression(status, [first], score, () => Callbacks.OnSendProgressionEvent01?.Invoke(status, first, score));

    public void SendProgressionEvent(LevelStatus status, string first, string second, int score) =>
        SendProgression(status, [first, second], score, () => Callbacks.OnSendProgressionEvent02?.Invoke(status, first, second, score));

    public void SendProgressionEvent(LevelStatus status, string first, string second, string third, int score) => SendProgression(
        status, [first, second, third], score, () => Callbacks.OnSendProgressionEvent03?.Invoke(status, first, second, third, score));

    public void SendDesignEventSimple(string eventId, float value) =>
        Send("Design Event", $"{eventId} | value = {AsText(value)}", () =>
        {
            DesignEventSimple(eventId, value);
            Callbacks.OnSendDesignEventSimple?.Invoke(eventId, value);
        });

    public void SendDesignEventDictio(string eventId, Dictionary<string, object> fields, float value)
    {
        // Converted to text at once, so an event that waits keeps the values of the moment it was
        // sent. The callback below gets the dictionary itself and would show later changes to it.
        var texts = fields.Select(field => (Name: field.Key, Value: AsText(field.Value))).ToList();
        var lines = string.Concat(texts.Select(field => $"\n{field.Name} : {field.Value} ;"));
        Send("Design Event", $"{eventId} | value = {AsText(value)}{lines}", () =>
        {
            DesignEventDictio(eventId, texts);
            Callbacks.OnSendDesignEventDictio?.Invoke(eventId, fields, value);
        });
    }

    public void SendAdEvent(AdAction action, QVAdType type, string adSdkName, string placement) =>
        Send("Ad Event", $"{action} {type} {adSdkName} {placement}", () =>
        {
            AdEvent(action, type, adSdkName, placement);
            Callbacks.OnSendAdEvent?.Invoke(action, type, adSdkName, placement);
        });

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 0.5 is "0.5" even where a comma
    /// is usual. Null becomes an empty text.
    /// </summary>
    protected static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    protected override void InitializeCallbacks()
    {
        // These are the manager's callbacks, not this module's own. Subscribing to its own would
        // make a delivery send the same event again without end.
        var hub = QVAnalytics.Callbacks;
        StartWith(hub);
        // The delegate type picks the matching overload of SendProgressionEvent. Each subscription
        // comes with its removal, and the two must name the same callback and method.
        Subscribe(() => hub.OnSendProgressionEvent01 += SendProgressionEvent, () => hub.OnSendProgressionEvent01 -= SendProgressionEvent);
        Subscribe(() => hub.OnSendProgressionEvent02 += SendProgressionEvent, () => hub.OnSendProgressionEvent02 -= SendProgressionEvent);
        Subscribe(() => hub.OnSendProgressionEvent03 += SendProgressionEvent, () => hub.OnSendProgressionEvent03 -= SendProgressionEvent);
        Subscribe(() => hub.OnSendDesignEventSimple += SendDesignEventSimple, () => hub.OnSendDesignEventSimple -= SendDesignEventSimple);
        Subscribe(() => hub.OnSendDesignEventDictio += SendDesignEventDictio, () => hub.OnSendDesignEventDictio -= SendDesignEventDictio);
        Subscribe(() => hub.OnSendAdEvent += SendAdEvent, () => hub.OnSendAdEvent -= SendAdEvent);
        When(Callbacks, SendAllPoolEvents);
    }

    /// <summary>
    /// Sealed so that subclasses start their service in Init, which has to end in
    /// InitializationComplete: its success is what lets the waiting events out.
    /// </summary>
    protected sealed override void InitializeModule() => Init();

    protected abstract void Init();

    protected abstract void ProgressionEvent(LevelStatus status, string[] progression, int score);

    protected abstract void DesignEventSimple(string eventId, float value);

    protected abstract void DesignEventDictio(string eventId, List<(string Name, string Value)> fields);

    protected abstract void AdEvent(AdAction action, QVAdType type, string adSdkName, string placement);

    /// <summary>
    /// The description reads, for example, "Complete World1:Level3 | score = 120". The service is
    /// called before the callback, so a listener hears of the event after it was handed over.
    /// </summary>
    private void SendProgression(LevelStatus status, string[] progression, int score, Action announce) =>
        Send("Progression Event", $"{status} {string.Join(':', progression)} | score = {score}", () =>
        {
            ProgressionEvent(status, progression, score);
            announce();
        });

    /// <summary>
    /// Decides the fate of one event: dropped if switched off, only logged in the editor, delivered
    /// if initialised, queued otherwise.
    /// </summary>
    private void Send(string kind, string description, Action deliver)
    {
        // Switched off counts as initialised, but must not count as permission to send.
        if (IsSwitchedOff)
        {
            return;
        }

        // An event that has to wait passes here twice, first with false and again with true when
        // the queue is emptied.
        Callbacks.OnEventReceived?.Invoke(description, IsInitialized);
        if (CurrentPlatform.Is(Platform.Editor))
        {
            LogWarning($"{kind} not sent in Editor: {description}");
        }
        else if (IsInitialized)
        {
            Log($"{kind} triggered : {description}");
            deliver();
        }
        else
        {
            PoolEvents.Enqueue(() => Send(kind, description, deliver));
        }
    }

    /// <summary>
    /// After a failed start the queue is left as it is, and nothing in it is sent.
    /// </summary>
    private void SendAllPoolEvents(bool success)
    {
        if (success)
        {
            Log("Sending all pool events");
            // Relies on IsInitialized being true by now. Were it false, Send would put each event
            // back at the end and the loop would not finish.
            while (PoolEvents.TryDequeue(out var send))
            {
                send();
            }
        }
    }
}
