using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Gets large interface pictures ready on other threads: reading and rasterising one takes a frame's time or more.
/// The work is spread over the frames that are drawn, so a run without a window never does it.
/// </summary>
public static class SpritePreloader
{
    // One at a time: all at once, a new scene's pictures would be in memory together with those of the scene that is leaving.
    private const int FramesApart = 12;

    private static readonly Queue<Sprite> Waiting = [];
    private static readonly List<InWorldRequest> InWorld = [];
    private static readonly HashSet<InWorldRequest> InWorldAsked = [];

    /// <summary>For a sprite that will be shown at its own size.</summary>
    public static void Request(Sprite sprite)
    {
        if (!Waiting.Contains(sprite))
        {
            Waiting.Enqueue(sprite);
        }
    }

    /// <summary>
    /// For a sprite that the main camera will show on an object of this scale. Small ones are all started at the next frame,
    /// at the size that the camera of that moment shows them; a near size stands in for a while if its view changes. So is
    /// the white wash of each, which a hit flash lays over it. What is made is kept until it is first drawn.
    /// </summary>
    public static void RequestInWorld(Sprite sprite, float scale) => RequestInWorld(sprite, scale, scale, scale, flashes: true);

    /// <summary>For a sprite that is shown tinted, such as the ring of a side's colour under a unit.</summary>
    public static void RequestInWorld(Sprite sprite, float scale, Color tint) => RequestInWorld(sprite, scale, scale, scale, tint);

    /// <summary>
    /// For a sprite that grows into view, from <paramref name="smallest"/> to <paramref name="largest"/>, before it settles at
    /// <paramref name="scale"/>: each size it passes through is made, since each is drawn for a frame or two.
    /// </summary>
    /// <param name="flashes">Whether a hit flash washes it white, at any of its sizes, as it does a unit.</param>
    public static void RequestInWorld(Sprite sprite, float scale, float smallest, float largest, Color? tint = null, bool flashes = false)
    {
        // Without a window nothing takes them, and the same kinds are asked for wave after wave.
        var request = new InWorldRequest(sprite, scale, smallest, largest, tint ?? Color.White, flashes);
        if (InWorldAsked.Add(request))
        {
            InWorld.Add(request);
        }
    }

    /// <summary>
    /// For particles of this style that the main camera will show, released in <paramref name="tint"/>: each of its colours at
    /// each size that they pass through as they shrink or grow.
    /// </summary>
    public static void RequestInWorld(ParticleStyle style, Color tint)
    {
        // One without a sprite of its own is a copy of the field's disc.
        var (sprite, share) = ParticleField.PictureOf(style);
        var (smallest, largest) = (style.Size.Min * MathF.Min(1, style.EndScale), style.Size.Max * MathF.Max(1, style.EndScale));
        var width = sprite.WorldSize.X * share;
        foreach (var color in style.Colors)
        {
            RequestInWorld(sprite, style.Size.Max / width, smallest / width, largest / width, color * tint);
        }
    }

    internal static void StartWaiting(float pixelsPerUnit)
    {
        var toPixels = pixelsPerUnit * Camera.Main.PixelsPerUnit * Sprite.WorldUnitsPerUnit;
        foreach (var (small, scale, smallest, largest, tint, flashes) in InWorld)
        {
            // A tinted one is drawn so whole, with no flash over it.
            var tinted = PaintCache.MereTint(SpriteLook.Plain with { Tint = tint });
            var wash = tinted == null && flashes ? SKColors.White : (SKColor?)null;
            SpriteRasters.PrepareAhead(small, toPixels * scale, tinted, wash);
            for (var step = 0; smallest * SpriteRasters.StepRatio(step) < largest; step++)
            {
                SpriteRasters.PrepareAhead(small, toPixels * smallest * SpriteRasters.StepRatio(step), tinted, wash);
            }

            SpriteRasters.PrepareAhead(small, toPixels * largest, tinted, wash);
        }

        InWorld.Clear();
        InWorldAsked.Clear();
        if (SpriteRasters.Frame % FramesApart == 0 && Waiting.TryDequeue(out var sprite))
        {
            SpriteRasters.Prepare(sprite, pixelsPerUnit);
        }
    }

    private readonly record struct InWorldRequest(Sprite Sprite, float Scale, float Smallest, float Largest, Color Tint, bool Flashes);
}
