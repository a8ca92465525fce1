namespace Larkspur.Game.Units;

/// <summary>The physics layers of the units' bodies.</summary>
public static class UnitLayers
{
    public const int Enemy = 9;
    public const int Ally = 10;

    /// <summary>As a mask.</summary>
    public const int Both = (1 << Enemy) | (1 << Ally);
}
