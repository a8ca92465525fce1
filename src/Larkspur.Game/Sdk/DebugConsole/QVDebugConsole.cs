namespace Larkspur.Game.Sdk;

/// <summary>Collects the log for the debug console.</summary>
public sealed class QVDebugConsole : QVSingleton<QVDebugConsole>
{
    /// <summary>It listens for the whole run, also when nobody will ever look, so it keeps only the newest messages.</summary>
    private const int MostMessages = 60;

    public Text text = null!;

    private readonly Queue<string> messages = [];
    private string? lastMessage;
    private bool isStale;

    protected override void OnCreate() => Log.Written += OnMessage;

    protected override void OnDestroy() => Log.Written -= OnMessage;

    protected override void OnFrame()
    {
        if (isStale && text.Rect.IsActive)
        {
            isStale = false;
            text.Value = string.Concat(messages);
        }
    }

    private void OnMessage(LogKind kind, string message)
    {
        if (message == lastMessage)
        {
            return;
        }

        lastMessage = message;
        isStale = true;
        messages.Enqueue(kind switch
        {
            LogKind.Error or LogKind.Exception => $"<color=red>{message}</color>\n",
            LogKind.Warning => $"<color=yellow>{message}</color>\n",
            _ => message + "\n",
        });
        if (messages.Count > MostMessages)
        {
            messages.Dequeue();
        }
    }
}
