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

    // Every picture of a text that has not been let go, with what owns it. A label that goes takes its picture nowhere: left
    // to the collector, a picture on the graphics card would be freed on the collector's thread, which must not touch the card,
    // and would stay counted among what the card holds. Those whose owner is gone are let go here, on the thread that draws.
    [ProcessWide]
    private static readonly List<(WeakReference<TextSnapshot> Owner, Raster Raster)> Pictures = [];

    private Vector4 lastAxes;
    private long lastFrame;
    private int changesInARow;
    private Raster? raster;
    private float scale;
    private TextStyle style;

    /// <summary>How many pictures of texts have been made since the start.</summary>
    public static long Made => made;

    /// <summary>How many pictures of texts are held, whether their texts still show or not.</summary>
    public static int Held => Pictures.Count;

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
        Pictures.Add((new WeakReference<TextSnapshot>(this), raster));
        return raster;
    }

    public void Forget()
    {
        if (raster != null)
        {
            var held = raster;
            var index = Pictures.FindIndex(picture => picture.Raster == held);
            if (index >= 0)
            {
                Pictures.RemoveAt(index);
            }

            raster.Dispose();
            raster = null;
        }
    }

    /// <summary>Lets go of the pictures of texts that nothing draws any more. Call it on the thread that draws.</summary>
    public static void LetGoOfOrphans()
    {
        for (var i = Pictures.Count - 1; i >= 0; i--)
        {
            if (!Pictures[i].Owner.TryGetTarget(out _))
            {
                Pictures[i].Raster.Dispose();
                Pictures[i] = Pictures[^1];
                Pictures.RemoveAt(Pictures.Count - 1);
            }
        }
    }

    /// <summary>Lets go of every picture of a text, such as when another graphics card draws the frames.</summary>
    public static void ForgetAll()
    {
        foreach (var (owner, raster) in Pictures.ToArray())
        {
            if (owner.TryGetTarget(out var snapshot))
            {
                snapshot.Forget();
            }
            else
            {
                raster.Dispose();
            }
        }

        Pictures.Clear();
    }
}
