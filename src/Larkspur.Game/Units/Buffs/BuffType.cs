namespace Larkspur.Game.Units;

public enum BuffType
{
    /// <summary>The value is added to the stat.</summary>
    Flat = 0,

    /// <summary>The stat is multiplied by the value: 0.7 leaves 70 %.</summary>
    Percentage = 1,
}
