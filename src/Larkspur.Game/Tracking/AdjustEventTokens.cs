namespace Larkspur.Game.Tracking;

/// <summary>The tokens under which the attribution account knows the game's events.</summary>
public sealed class AdjustEventTokens
{
    public Dictionary<AdjustEventType, string> Tokens = [];
}
