using System.Globalization;

namespace Larkspur.Game.Tracking;

/// <summary>The progress counters that every report carries. The game does not keep them yet, so they read "0".</summary>
public static class TrackingEventSettings
{
    public static string MaxStartedLevel => Read(nameof(MaxStartedLevel));

    public static string MaxSubLevelStarted => Read(nameof(MaxSubLevelStarted));

    public static string LastStartedLevel => Read(nameof(LastStartedLevel));

    public static string LastSubLevelStarted => Read(nameof(LastSubLevelStarted));

    public static string RvWatchedCount => Read(nameof(RvWatchedCount));

    public static string InterstitialWatchedCount => Read(nameof(InterstitialWatchedCount));

    private static string Read(string key) => Host.Preferences.GetInt(key).ToString(CultureInfo.InvariantCulture);
}
