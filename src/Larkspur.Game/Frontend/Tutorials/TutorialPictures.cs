/*
 * Builds the tutorials' pictures in code. Each public method lists its figures from back to front
 * and hands them to Meadow, which lays down the shared sky, hills and grass first, so that the
 * figures stand before them. Positions count from the picture's middle with y upward: Figure and
 * FacingLeft put a sprite's pivot there, Sign and Cell the middle of what they draw. Nothing is
 * kept between calls, so each call builds a new picture.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Little scenes on a strip of meadow, put together from the game's own sprites.</summary>
internal static class TutorialPictures
{
    /// <summary>
    /// Sets the frame's height and, through it, the band of near grass: 0.58 of 272 is about 158.
    /// </summary>
    private const float Height = 272;

    private static readonly Color Sky = Color.Hex("#b5e4fa");
    private static readonly Color FarGrass = Color.Hex("#74bf6c");
    private static readonly Color Grass = Color.Hex("#9ad56f");
    private static readonly Color LightGrass = Color.Hex("#cdf2a6");

    /// <summary>
    /// The cells are 148 wide with their middles 160 apart, which leaves a gap of 12. The turret
    /// and the hand come after them in the list, so they lie over the first cell.
    /// </summary>
    public static Shape Placing() => Meadow(
        Kit.Panel().Blocking(false).Size(224, 208).CenteredAt(Anchor.Center, -250),
        Figure("buildings/small-turret-1", -250, -14, 1.15f),
        Sign("icons/arrow-right", -40),
        Cell(130),
        Cell(290),
        Figure("buildings/small-turret-1", 130, -30, 1.15f),
        Figure("icons/hand", 156, -24, 0.9f));

    /// <summary>
    /// The rays share x = 280 with the two-star result and come first, so they shine from behind
    /// it.
    /// </summary>
    public static Shape Merging() => Meadow(
        Kit.Rays(420, Color.White).CenteredAt(Anchor.Center, 280),
        Building("buildings/small-turret-1", -280, stars: 1),
        Sign("icons/plus", -145),
        Building("buildings/small-turret-1", -10, stars: 1),
        Sign("icons/arrow-right", 130),
        Building("buildings/small-turret-2", 280, stars: 2));

    public static Shape Fighting() => Meadow(
        Figure("buildings/home-1", -250, -24, 0.8f),
        Figure("units/warrior-1", -10, -76, 1.3f),
        Figure("icons/swords", 124, 44, 0.8f),
        FacingLeft("units/slime", 236, -84),
        FacingLeft("units/skeleton", 346, -56));

    public static Shape Siege() => Meadow(
        Figure("buildings/home-1", -200, -24, 0.95f),
        FacingLeft("units/skeleton", 230, -30),
        FacingLeft("units/slime", 130, -84),
        FacingLeft("units/slime", 320, -96));

    public static Shape Defenders() => Meadow(
        Figure("buildings/warrior-1", -250, -16, 1),
        Figure("units/warrior-1", -60, -84, 1.25f),
        Figure("buildings/small-turret-1", 120, -20, 1.15f),
        Figure("projectiles/bolt", 250, 30, 1),
        FacingLeft("units/slime", 330, -70));

    /// <summary>
    /// The small token comes after the blocker so that it lies in front of it, and the hand comes
    /// last to stay on top.
    /// </summary>
    public static Shape Income() => Meadow(
        Kit.Rays(420, Color.White).CenteredAt(Anchor.Center, -100),
        Figure("icons/swords", -320, 0, 1),
        Sign("icons/arrow-right", -214),
        Figure("icons/token", -100, 0, 1.1f),
        Sign("icons/arrow-right", 14),
        Kit.Shape(Theme.Blue, 32).Outlined().Raised().Size(132).CenteredAt(Anchor.Center, 140).With(Kit.Icon("icons/reroll").Fill(24)),
        Kit.Icon("scenery/meadow-blocker-1", 168).CenteredAt(Anchor.Center, 306, 8),
        Figure("icons/token", 280, -68, 0.45f),
        Figure("icons/hand", 322, -16, 0.8f));

    public static Shape Hero() => Meadow(
        Kit.Rays(640, Color.White),
        Figure("buildings/hero-1", 0, -70, 1.3f),
        Figure("units/king", 0, -76, 1.15f),
        Figure("units/warrior-1", -220, -84, 1.2f),
        FacingLeft("units/warrior-1", 220, -84));

    private static Shape Meadow(params IWidget[] figures)
    {
        // The inset of 5 keeps the scene inside the outline of the same width. The two rounds peak
        // at 70 and 54 above the middle (-130 + 200 and -146 + 200), and the near grass, added
        // later, covers their lower parts so that they read as hills.
        var scene = Kit.Empty("Scene").Fill(5).Masked(24).With(
            Kit.Shape(Sky).Fill(),
            Figure("scenery/cloud-1", -130, 104, 0.36f),
            Figure("scenery/cloud-2", 230, 112, 0.3f),
            Kit.Shape(FarGrass, Kit.Round).Size(560, 400).CenteredAt(Anchor.Center, -330, -130),
            Kit.Shape(FarGrass, Kit.Round).Size(640, 400).CenteredAt(Anchor.Center, 400, -146),
            Figure("scenery/meadow-pine", -410, 24, 0.5f),
            Figure("scenery/meadow-pine", 410, 20, 0.45f),
            Kit.Shape(Grass).DockBottom(Height * 0.58f),
            Figure("scenery/meadow-flowers", -390, -116, 0.5f),
            Figure("scenery/meadow-flowers", 60, -124, 0.45f));
        // The figures go inside the masked scene, so whatever reaches past its edge is cut off.
        return Kit.Shape(Grass, 28).Outlined(5).Height(Height).Named("Picture").With(scene.With(figures));
    }

    /// <summary>A sprite whose pivot stands at a point measured from the picture's middle.</summary>
    private static Image Figure(string spriteId, float x, float y, float scale)
    {
        // Dividing the pivot by the size makes it a fraction, so the same spot of the sprite stays
        // on (x, y) at every scale.
        var sprite = Sprites.Get(spriteId);
        return Kit.Image(sprite).Size(sprite.Size.X * scale, sprite.Size.Y * scale)
            .At(Anchor.Center, x, y).Pivot(sprite.Pivot / sprite.Size);
    }

    private static Image FacingLeft(string spriteId, float x, float y)
    {
        var figure = Figure(spriteId, x, y, 1.2f);
        // The flip turns about the pivot, so the figure keeps its place.
        figure.Rect.LocalScale = new Vector3(-1, 1, 1);
        return figure;
    }

    /// <summary>
    /// The stars overlap by 8, so two of them take 56 + 56 - 8 = 104.
    /// </summary>
    private static Rect Building(string spriteId, float x, int stars) => Kit.Empty("Building").CenteredAt(Anchor.Center, x).With(
        Figure(spriteId, 0, -6, 1.15f),
        Kit.Row(-8, [.. Enumerable.Range(0, stars).Select(_ => Kit.Icon("icons/star", 56))]).CenteredAt(Anchor.Center, 0, -88));

    private static Image Sign(string icon, float x) => Kit.Icon(icon, 80).CenteredAt(Anchor.Center, x);

    private static Shape Cell(float x) => Kit.Shape(LightGrass, 20).Size(148, 128).CenteredAt(Anchor.Center, x, -54);
}
