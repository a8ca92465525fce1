using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// A text as a picture, for as long as it grows, pulses or turns. Drawn as letters it would have each of them outlined and
/// rasterised anew in every frame.
/// </summary>
internal sealed class TextSnapshot
{
    // A single jump in size is no movement.
    private const int ChangesThatMakeAMovement = 2;
    private const float RoomToGrow = 1.2f;
    private const float MostReduction = 2;

    [ProcessWide]
    private static long made;

    private Vector4 lastAxes;
    private long lastFrame;
    private int changesInARow;
    private Raster? raster;
    private float scale;
    private TextStyle style;

    /// <summary>How many pictures of texts have been made since the start.</summary>
    public static long Made => made;

    public bool IsMoving(in Matrix3x2 toDevice)
    {
        if (lastFrame != SpriteRasters.Frame)
        {
            var axes = new Vector4(toDevice.M11, toDevice.M12, toDevice.M21, toDevice.M22);
            changesInARow = axes == lastAxes || lastAxes == default ? 0 : changesInARow + 1;
            (lastAxes, lastFrame) = (axes, SpriteRasters.Frame);
        }

        return changesInARow >= ChangesThatMakeAMovement;
    }

    public Raster? Find(in TextStyle wanted, float pixelsPerUnit) =>
        style == wanted && scale >= pixelsPerUnit && scale <= pixelsPerUnit * MostReduction ? raster : null;

    /// <param name="letters">The text drawn as letters.</param>
    /// <param name="drawnIn">Its style.</param>
    /// <param name="pixelsPerUnit">The scale it is drawn at.</param>
    /// <param name="isAtRest">
    /// Whether that is the scale it has at rest, which it keeps while it springs in: drawn a little larger for a moment as
    /// it overshoots, so it needs no room to grow.
    /// </param>
    public Raster Take(SKPicture letters, in TextStyle drawnIn, float pixelsPerUnit, bool isAtRest = false)
    {
        Forget();
        (style, scale) = (drawnIn, pixelsPerUnit * (isAtRest ? 1 : RoomToGrow));
        raster = new Raster(letters, letters.CullRect, scale, SKColors.White);
        made++;
        SpriteRasters.MoveToCard(raster);
        return raster;
    }

    public void Forget()
    {
        raster?.Dispose();
        raster = null;
    }
}
