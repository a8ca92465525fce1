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

    /// <summary>For a sprite that will be shown at its own size.</summary>
    public static void Request(Sprite sprite)
    {
        if (!Waiting.Contains(sprite))
        {
            Waiting.Enqueue(sprite);
        }
    }

    internal static void StartWaiting(float pixelsPerUnit)
    {
        if (SpriteRasters.Frame % FramesApart == 0 && Waiting.TryDequeue(out var sprite))
        {
            SpriteRasters.Prepare(sprite, pixelsPerUnit);
        }
    }
}
