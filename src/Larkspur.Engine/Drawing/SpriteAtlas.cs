using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Copies small rasters on to one sheet. Drawing from one sheet is a single job for the graphics card, which makes a crowd
/// several times faster than changing images for every limb.
/// </summary>
internal static class SpriteAtlas
{
    private const int Width = 2048;
    private const int MostHeight = 4096;

    /// <summary>In units of the virtual screen. Anything larger is never seen in crowds, and would only make packing slow.</summary>
    private const int LargestMember = 200;

    /// <summary>
    /// Up to the largest square, or as long as two of its sides where it is no more than half as wide: a long, thin one, such
    /// as a building's bar or a ground shadow, takes no more room than a small one, and is drawn as often.
    /// </summary>
    public static bool Accepts(Vector2 pixels, float pixelsPerUnit)
    {
        var (longest, shortest, largest) = (MathF.Max(pixels.X, pixels.Y), MathF.Min(pixels.X, pixels.Y), LargestMember * pixelsPerUnit);
        return longest <= largest || (longest <= 2 * largest && shortest <= largest / 2);
    }

    /// <summary>
    /// Places as many of the rasters as fit on a new sheet, which is then filled a share a frame with <see
    /// cref="Filling.CopySome"/>. The sheet is made where it is drawn from, on the card when there is one, so that the
    /// pixels are held once: once it is whole, the rasters give up their own images and their places on an older sheet.
    /// </summary>
    public static Filling Plan(IEnumerable<Raster> rasters, GRContext? card)
    {
        var placed = new List<(Raster Raster, SKPointI Corner)>();
        var (pen, bottom) = (default(SKPointI), 1);
        foreach (var raster in rasters.OrderBy(raster => raster.Size.Height))
        {
            if (pen.X + raster.Size.Width > Width)
            {
                pen = new SKPointI(0, bottom);
            }

            if (pen.Y + raster.Size.Height <= MostHeight)
            {
                placed.Add((raster, pen));
                pen.X += raster.Size.Width;
                bottom = pen.Y + raster.Size.Height;
            }
        }

        var surface = NewSheet(new SKImageInfo(Width, bottom, SKColorType.Rgba8888), card);
        return new Filling(placed, surface, surface.Context != null ? 4L * Width * bottom : 0);
    }

    /// <summary>Pixels to copy rasters on to: on the card, when there is one and it has room.</summary>
    public static SKSurface NewSheet(SKImageInfo info, GRContext? card) =>
        (card == null ? null : SKSurface.Create(card, budgeted: true, info)) ?? SKSurface.Create(info);

    /// <summary>Copies the raster's pixels exactly, clear edge and all, from wherever they are now.</summary>
    public static void Copy(Raster raster, SKCanvas canvas, SKPointI corner)
    {
        using var copy = CopyPaint();
        Copy(raster, canvas, corner, copy);
    }

    private static SKPaint CopyPaint() => new() { BlendMode = SKBlendMode.Src };

    private static void Copy(Raster raster, SKCanvas canvas, SKPointI corner, SKPaint copy) =>
        canvas.DrawImage(raster.Sheet, raster.Area, SKRect.Create(corner, raster.Size), SKSamplingOptions.Default, copy);

    /// <summary>
    /// A sheet that is being filled. Copying a whole sheet in one frame would stall it, so it is filled a share a frame,
    /// and its members are drawn from where they were until it is whole.
    /// </summary>
    public sealed class Filling(List<(Raster Raster, SKPointI Corner)> placed, SKSurface surface, long bytesOnCard) : IDisposable
    {
        private int copied;

        public bool IsWhole => copied == placed.Count;

        /// <summary>What the sheet holds on the graphics card while it is filled.</summary>
        public long BytesOnCard => bytesOnCard;

        /// <summary>
        /// Copies members until about <paramref name="pixels"/> are copied, and returns how many were. Those that are no
        /// longer <paramref name="held"/> are passed over: their pixels may be gone.
        /// </summary>
        public long CopySome(long pixels, Func<Raster, bool> held)
        {
            long done = 0;
            using var copy = CopyPaint();
            for (; copied < placed.Count && done < pixels; copied++)
            {
                var (raster, corner) = placed[copied];
                if (held(raster))
                {
                    Copy(raster, surface.Canvas, corner, copy);
                    done += raster.Bytes / 4;
                }
            }

            return done;
        }

        /// <summary>The whole sheet, to which the members still <paramref name="held"/> now move.</summary>
        public SKImage Finish(Func<Raster, bool> held)
        {
            var sheet = surface.Snapshot();
            surface.Dispose();
            foreach (var (raster, corner) in placed.Where(entry => held(entry.Raster)))
            {
                raster.MoveTo(sheet, corner);
                raster.IsLoose = false;
            }

            return sheet;
        }

        public void Dispose() => surface.Dispose();
    }
}
