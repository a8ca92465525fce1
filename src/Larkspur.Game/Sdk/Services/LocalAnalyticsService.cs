/*
 * Reduces analytics calls to a title and name-value pairs and hands them to the private Write,
 * which puts them in the usage log. Write drops them unless Initialize has run and submission is
 * on. Nothing is queued, so what is reported too early is lost.
 */
using System.Globalization;

namespace Larkspur.Game.Sdk;

public sealed class LocalAnalyticsService : IAnalyticsService
{
    public bool IsInitialized { get; private set; }

    public bool IsSubmissionEnabled { get; set; }

    public void Initialize(AnalyticsSetup setup)
    {
        // Set before the write, or Write would drop the start line as well. That line also needs
        // submission to be on already.
        IsInitialized = true;
        Write("start", ("quality", setup.DeviceQuality), ("health", setup.HealthEvents.ToString()));
    }

    /// <summary>
    /// NO_SCORE leaves the score out of the line, while a score of 0 is still written as score=0 if
    /// it differs from that constant.
    /// </summary>
    public void Progression(LevelStatus status, IReadOnlyList<string> progression, int score) => Write(
        $"progression {status} {string.Join(':', progression)}",
        score == QVAnalytics.NO_SCORE ? [] : [("score", score.ToString(CultureInfo.InvariantCulture))]);

    public void Design(string eventId, float value) => Write("design " + eventId, ("value", value.ToString(CultureInfo.InvariantCulture)));

    public void Design(string eventId, IReadOnlyList<(string Name, string Value)> fields) => Write("design " + eventId, fields);

    public void Ad(AdAction action, QVAdType type, string adSdkName, string placement) =>
        Write($"ad {action} {type}", ("network", adSdkName), ("placement", placement));

    private void Write(string what, params IEnumerable<(string Name, string Value)> details)
    {
        if (IsInitialized && IsSubmissionEnabled)
        {
            UsageLog.Write("analytics", what, details);
        }
    }
}
