namespace Larkspur.Engine.Drawing;

/// <summary>
/// Gets large interface pictures ready on other threads: reading and rasterising one takes many frames' time.
/// The work begins with the next frame that is drawn, so a run without a window never does it.
/// </summary>
[ProcessWide]
public static class SpritePreloader
{
    private static readonly HashSet<Sprite> Requested = [];
    private static readonly Queue<Sprite> Waiting = [];

    /// <summary>For a sprite that will be shown at its own size.</summary>
    public static void Request(Sprite sprite)
    {
        if (Requested.Add(sprite))
        {
            Waiting.Enqueue(sprite);
        }
    }

    internal static void StartWaiting(float pixelsPerUnit)
    {
        while (Waiting.TryDequeue(out var sprite))
        {
            SpriteRasters.Prepare(sprite, pixelsPerUnit);
        }
    }
}
