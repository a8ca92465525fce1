namespace Larkspur.Game.Sdk;

/// <summary>Through which ad the player came to the game.</summary>
public sealed record QVAttributionInfo
{
    public string network { get; init; } = "";

    public string adgroup { get; init; } = "";

    public string campaign { get; init; } = "";

    public string creative { get; init; } = "";

    public string trackerName { get; init; } = "";

    public string trackerToken { get; init; } = "";
}
