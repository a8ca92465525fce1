/*
 * Bundles the token and the two callbacks that an attribution service needs with options that keep
 * their type's default when left out.
 */
namespace Larkspur.Game.Sdk;

public sealed record AttributionSetup(string AppToken, Action<QVAttributionInfo> OnAttributionChanged, Action<string> OnDeferredDeepLink)
{
    public AttributionEnvironment Environment { get; init; }

    public LogLevel LogLevel { get; init; }

    public bool TracksPreinstalls { get; init; }

    public bool SendsInBackground { get; init; }
}
