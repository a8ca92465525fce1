namespace Larkspur.Game.Battle;

/// <summary>Where things lie on the battlefield, in world units. The board is centred on x = 0 and its bottom row on z = 0.</summary>
public static class BattleLayout
{
    public const float PixelsPerUnit = 40;
    public const float CellSize = 3;

    /// <summary>Anything dropped above this line counts as over the bottom row, so the offers must stay below it.</summary>
    public const float TrayTop = -4;

    public const float OfferRow = -7.55f;

    public static Box Board => new(-10.5f, -1.5f, 21, 27);

    public static Vector3 GridOrigin => new(-9, 0, 0);

    public static Vector3 HeroSpot => new(-10.9f, 0, OfferRow - 1.4f);

    /// <summary>Behind the header in the fight view, so that enemies walk into the picture.</summary>
    public static Vector3 EnemySpawn => new(0, 0, 42);

    public static Vector2 BuildView => new(0, 9);

    /// <summary>Just far enough up the road to lose the tray.</summary>
    public static Vector2 FightView => new(0, 20.2f);

    /// <summary>The screen height, in the build view, of a line across the world.</summary>
    public static float ScreenY(float z) => (Screen.Height / 2f) + ((z - BuildView.Y) * PixelsPerUnit);
}
