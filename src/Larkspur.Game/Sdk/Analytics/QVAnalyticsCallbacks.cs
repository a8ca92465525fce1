namespace Larkspur.Game.Sdk;

public class QVAnalyticsCallbacks : QVModuleCallbacks
{
    /// <summary>The status, one to three progression strings, and the score.</summary>
    public Action<LevelStatus, string[], int>? OnSendProgressionEvent;
    public Action<string, float>? OnSendDesignEventSimple;
    public Action<string, Dictionary<string, object>, float>? OnSendDesignEventDictio;
    public Action<AdAction, QVAdType, string, string>? OnSendAdEvent;
}
