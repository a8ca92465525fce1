namespace Larkspur.Game.Battle;

/// <summary>The sorting orders of the battle's world, from the back to the front. Add a little to order things within a band.</summary>
public static class DrawOrder
{
    public const int Ground = -400;
    public const int Cells = -300;

    /// <summary>Range circles, fire, scorch marks: whatever lies flat under everyone's feet.</summary>
    public const int GroundEffects = -200;

    /// <summary>Buildings, blockers and trees.</summary>
    public const int Buildings = -100;

    public const int Units = 0;
    public const int Projectiles = 100;
    public const int Effects = 200;

    /// <summary>Health bars, stars, prices and floating numbers.</summary>
    public const int Bars = 300;

    public const int Clouds = 400;

    /// <summary>The building under the finger.</summary>
    public const int Held = 500;

    /// <summary>The trodden earth under a building.</summary>
    public const int Pads = Buildings - 2;

    /// <summary>The offer tray lies behind the buildings that stand on it.</summary>
    public const int Tray = Buildings - 10;
}
