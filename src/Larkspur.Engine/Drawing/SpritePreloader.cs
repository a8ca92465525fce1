namespace Larkspur.Engine.Drawing;

/// <summary>
/// Gets large interface pictures ready on other threads: reading and rasterising one takes a frame's time or more.
/// The work begins with the next frame that is drawn, so a run without a window never does it.
/// </summary>
public static class SpritePreloader
{
    private static readonly HashSet<Sprite> Waiting = [];

    /// <summary>For a sprite that will be shown at its own size.</summary>
    public static void Request(Sprite sprite) => Waiting.Add(sprite);

    internal static void StartWaiting(float pixelsPerUnit)
    {
        foreach (var sprite in Waiting)
        {
            SpriteRasters.Prepare(sprite, pixelsPerUnit);
        }

        Waiting.Clear();
    }
}
