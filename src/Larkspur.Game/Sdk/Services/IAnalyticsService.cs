/*
 * Separates the SDK from the analytics service behind it, which is set up through Initialize and
 * then takes progression, design and ad events.
 */
namespace Larkspur.Game.Sdk;

public interface IAnalyticsService
{
    bool IsInitialized { get; }

    bool IsSubmissionEnabled { get; set; }

    void Initialize(AnalyticsSetup setup);

    /// <summary>
    /// A caller without a score leaves it out, and NO_SCORE arrives instead.
    /// </summary>
    void Progression(LevelStatus status, IReadOnlyList<string> progression, int score = QVAnalytics.NO_SCORE);

    void Design(string eventId, float value);

    void Design(string eventId, IReadOnlyList<(string Name, string Value)> fields);

    void Ad(AdAction action, QVAdType type, string adSdkName, string placement);
}
