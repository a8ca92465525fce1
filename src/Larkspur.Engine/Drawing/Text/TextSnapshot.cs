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

    private Vector4 lastAxes;
    private long lastFrame;
    private int changesInARow;
    private Raster? raster;
    private float scale;
    private TextStyle style;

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

    public Raster Take(SKPicture letters, in TextStyle drawnIn, float pixelsPerUnit)
    {
        Forget();
        (style, scale) = (drawnIn, pixelsPerUnit * RoomToGrow);
        return raster = new Raster(letters, letters.CullRect, scale, SKColors.White);
    }

    public void Forget()
    {
        raster?.Dispose();
        raster = null;
    }
}
