namespace Larkspur.Game.Sdk;

public class QVAnalyticsCallbacks : QVModuleCallbacks
{
    // The status, one to three progression strings, and the score.
    public Action<LevelStatus, string, int>? OnSendProgressionEvent01;
    public Action<LevelStatus, string, string, int>? OnSendProgressionEvent02;
    public Action<LevelStatus, string, string, string, int>? OnSendProgressionEvent03;

    public Action<string, float>? OnSendDesignEventSimple;
    public Action<string, Dictionary<string, object>, float>? OnSendDesignEventDictio;
    public Action<AdAction, QVAdType, string, string>? OnSendAdEvent;

    /// <summary>A back-end was handed an event: its description, and whether it went out (true) or has to wait.</summary>
    public Action<string, bool>? OnEventReceived;
}
