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
    /// Moves as many of the rasters as fit to a new sheet, and returns it. The sheet is made where it is drawn from, on the
    /// card when there is one, so that the pixels are held once: the rasters give up their own images and their places on
    /// an older sheet, which are copied from.
    /// </summary>
    public static SKImage Pack(IEnumerable<Raster> rasters, GRContext? card)
    {
        var placed = new List<(Raster Raster, SKPointI Corner)>();
        var (pen, bottom) = (default(SKPointI), 1);
        foreach (var raster in rasters.OrderBy(raster => raster.Size.Height))
        {
            raster.IsLoose = false;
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

        using var surface = NewSheet(new SKImageInfo(Width, bottom, SKColorType.Rgba8888), card);
        placed.ForEach(entry => Copy(entry.Raster, surface.Canvas, entry.Corner));
        var sheet = surface.Snapshot();
        placed.ForEach(entry => entry.Raster.MoveTo(sheet, entry.Corner));
        return sheet;
    }

    /// <summary>Pixels to copy rasters on to: on the card, when there is one and it has room.</summary>
    public static SKSurface NewSheet(SKImageInfo info, GRContext? card) =>
        (card == null ? null : SKSurface.Create(card, budgeted: true, info)) ?? SKSurface.Create(info);

    /// <summary>Copies the raster's pixels exactly, clear edge and all, from wherever they are now.</summary>
    public static void Copy(Raster raster, SKCanvas canvas, SKPointI corner)
    {
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(raster.Sheet, raster.Area, SKRect.Create(corner, raster.Size), SKSamplingOptions.Default, copy);
    }
}
