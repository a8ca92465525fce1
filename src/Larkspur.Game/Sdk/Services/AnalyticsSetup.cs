namespace Larkspur.Game.Sdk;

/// <param name="DeviceQuality">The first custom dimension of every event.</param>
public sealed record AnalyticsSetup(string GameKey, string SecretKey, bool HealthEvents, string DeviceQuality);
