namespace Larkspur.Game.Meta;

/// <summary>One league's badge.</summary>
public sealed class LeagueDisplay : Component
{
    public Image iconImg = null!;
}
