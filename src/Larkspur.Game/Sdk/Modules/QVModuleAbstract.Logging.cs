/*
 * Writes a module's log lines under a common prefix and keeps exceptions in its start-up steps
 * from spreading. Awake, Start and Initialize run their work through Guarded, and
 * CheckModuleInitialization passes the outcome to LogResult. Ordinary lines depend on the remote
 * log level and the settings, while critical ones are written regardless.
 */
namespace Larkspur.Game.Sdk;

public abstract partial class QVModuleAbstract<TModule, TCallbacks, TSettings>
{
    private const string EVENT_INITIALISATION_START = "InitialisationStart";
    private const string EVENT_INITIALISATION_COMPLETE = "InitialisationComplete";

    // Modules log while they are created, before the core has added this key's default.
    private static bool IsLogForcedRemotely => QVRemoteConfigManager.Instance.ValuesDictionary.ContainsKey(QVCore.RC_LOG_LEVEL)
        && QVRemoteConfig.GetIntValue(QVCore.RC_LOG_LEVEL) != 0;

    /// <summary>
    /// Without main settings the comparison is null against None, which counts as different, so the
    /// module's own LogEnabled decides.
    /// </summary>
    private bool MustShowLogs => IsLogForcedRemotely || (Settings.LogEnabled && QVMainSettings.settings?.LogLevel != LogLevel.None);

    public void Log(params string[] messages)
    {
        var line = Prefixed(messages);
        // A line with either marker is dropped even when logs are on; the match is case-sensitive.
        if (MustShowLogs && !line.Contains(EVENT_INITIALISATION_START) && !line.Contains(EVENT_INITIALISATION_COMPLETE))
        {
            QVDebug.Log(line, Settings.Color);
        }
    }

    /// <summary>Logs like the other form: all levels are shown alike.</summary>
    public void Log(string message, int logLevel) => Log(message);

    public void LogError(params string[] messages)
    {
        if (MustShowLogs)
        {
            QVDebug.Log(Prefixed(messages), new Color(1, 0, 0));
        }
    }

    public void LogWarning(params string[] messages)
    {
        if (MustShowLogs)
        {
            Engine.Log.Warning(Prefixed(messages));
        }
    }

    /// <summary>
    /// Does not ask MustShowLogs, so a caught exception is logged even with logs off.
    /// </summary>
    public void LogCritical(params string[] messages) => Engine.Log.Error(Prefixed(messages));

    /// <summary>Keeps a failure inside the SDK away from the game. False when the action threw.</summary>
    protected bool Guarded(string occasion, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            LogCritical($"An exception was raised {occasion}{exception.Message}\n{exception.StackTrace}");
            // Initialize turns this false into a failed start-up; steps done before the throw are
            // not undone.
            return false;
        }
    }

    /// <summary>
    /// Only the first message gets the prefix: "a" and "b" from Mediation give "[QV Mediation] a",
    /// then "b" on its own line.
    /// </summary>
    private string Prefixed(string[] messages) => $"[QV {EventName.Trim()}] {string.Join('\n', messages)}";

    private void LogResult(bool success, float seconds)
    {
        if (success)
        {
            Log($"...initialization succeeded after {Num.Text(seconds)} secs !");
            return;
        }

        LogError($"...initialization failed after {Num.Text(seconds)} secs !");
        // Success needs the module and its children, so these lines show which of them failed.
        _children.ForEach(child => LogError($"{child.ModuleInfo.Name} is init : {child.IsInitialized}"));
        LogError($"Is self init : {_isSelfInitialized}");
    }
}
