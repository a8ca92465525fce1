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
    private static readonly List<(Sprite Sprite, float Scale)> InWorld = [];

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
    /// the white wash of each, which a hit flash lays over it.
    /// </summary>
    public static void RequestInWorld(Sprite sprite, float scale) => InWorld.Add((sprite, scale));

    internal static void StartWaiting(float pixelsPerUnit)
    {
        var toPixels = pixelsPerUnit * Camera.Main.PixelsPerUnit * Sprite.WorldUnitsPerUnit;
        foreach (var (small, scale) in InWorld)
        {
            SpriteRasters.Prepare(small, toPixels * scale);
            SpriteRasters.PrepareWash(small, toPixels * scale, SKColors.White);
        }

        InWorld.Clear();
        if (SpriteRasters.Frame % FramesApart == 0 && Waiting.TryDequeue(out var sprite))
        {
            SpriteRasters.Prepare(sprite, pixelsPerUnit);
        }
    }
}
