namespace Larkspur.Game.Battle;

/// <summary>Marks the stretch of a list that repeats once the player is past its end.</summary>
public enum LoopPoint
{
    None,
    Start,
    End,
}
