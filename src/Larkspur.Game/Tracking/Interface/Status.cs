namespace Larkspur.Game.Tracking;

/// <summary>What happened to a tracked control.</summary>
public enum Status
{
    Suggested = 0,
    Clicked = 1,
    Claimed = 3,
}
