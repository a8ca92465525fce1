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

    /// <summary>Points as many of the rasters as fit to a new sheet, and returns it.</summary>
    public static SKImage Pack(IEnumerable<Raster> rasters)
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

        using var surface = SKSurface.Create(new SKImageInfo(Width, bottom, SKColorType.Rgba8888));
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        placed.ForEach(entry => surface.Canvas.DrawImage(entry.Raster.Image, entry.Corner, SKSamplingOptions.Default, copy));
        var sheet = surface.Snapshot();
        placed.ForEach(entry => entry.Raster.MoveTo(sheet, entry.Corner));
        return sheet;
    }
}
