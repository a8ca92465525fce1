namespace Larkspur.Game.Sdk;

/// <summary>The crash-and-analytics platform.</summary>
public interface ICrashPlatform
{
    bool IsCollectionEnabled { get; set; }

    /// <summary>Checks once a run whether the platform is available, and answers on a later frame.</summary>
    void CheckDependencies(Action<bool> onChecked);

    void LogEvent(string name, IReadOnlyList<(string Name, string Value)> parameters);
}
