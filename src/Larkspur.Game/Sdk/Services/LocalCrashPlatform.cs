/*
 * Answers the dependency check with true through MainThread.After, and copies events to the usage
 * log only while collection is enabled, which it is not at first.
 */
namespace Larkspur.Game.Sdk;

public sealed class LocalCrashPlatform : ICrashPlatform
{
    public bool IsCollectionEnabled { get; set; }

    public void CheckDependencies(Action<bool> onChecked) => MainThread.After(Task.CompletedTask, () => onChecked(true));

    public void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters)
    {
        if (IsCollectionEnabled)
        {
            UsageLog.Write("platform", name, parameters);
        }
    }
}
