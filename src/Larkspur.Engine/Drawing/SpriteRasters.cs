using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Turns sprites into pixels at the size they are shown, once.</summary>
[ProcessWide]
internal static class SpriteRasters
{
    // Scales come in steps, so a sprite that grows or pulses is not rasterised on every frame.
    private const float StepsPerDoubling = 4;
    private const float SmallestScale = 1f / 8;
    private const float LongestSide = 4096;
    private const long MemoryBudget = 256L << 20;

    // Clear pixels around each sprite, which smooth its edge and keep its neighbours on the sheet from bleeding in.
    private const int Gutter = 2;

    private static readonly Dictionary<Sprite, SpriteInk> Inks = [];
    private static readonly Dictionary<(Sprite Sprite, int Step), Raster> Rasters = [];
    private static long bytes;

    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        var largest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(MathF.Max(pixelsPerUnit, SmallestScale), largest);
        var step = (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.1f);
        if (Rasters.TryGetValue((sprite, step), out var raster))
        {
            return raster;
        }

        if (bytes > MemoryBudget)
        {
            Forget();
        }

        // The parts of a rig share one sheet, which lets the graphics card draw a whole figure in one go.
        Rasterise(sprite.PartIndex < 0 ? [sprite] : sprite.Source.Parts, step);
        return Rasters[(sprite, step)];
    }

    private static void Rasterise(Sprite[] sprites, int step)
    {
        var scale = MathF.Pow(2, step / StepsPerDoubling);
        var inks = Array.ConvertAll(sprites, InkOf);
        var cells = Array.ConvertAll(inks, ink => PixelBounds(ink.Bounds, scale));
        var info = new SKImageInfo(
            cells.Sum(cell => cell.Width + (2 * Gutter)), cells.Max(cell => cell.Height) + (2 * Gutter), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        var places = new SKRect[sprites.Length];
        var left = Gutter;
        for (var i = 0; i < sprites.Length; i++)
        {
            places[i] = SKRect.Create(left, Gutter, cells[i].Width, cells[i].Height);
            left += cells[i].Width + (2 * Gutter);
            surface.Canvas.Save();
            surface.Canvas.ClipRect(places[i]);
            surface.Canvas.Translate(places[i].Left - cells[i].Left, places[i].Top - cells[i].Top);
            surface.Canvas.Scale(scale);
            inks[i].Draw(surface.Canvas);
            surface.Canvas.Restore();
        }

        var sheet = surface.Snapshot();
        bytes += info.BytesSize;
        for (var i = 0; i < sprites.Length; i++)
        {
            var cell = SKRect.Inflate(cells[i], 1, 1);
            var covered = new SKRect(cell.Left / scale, cell.Top / scale, cell.Right / scale, cell.Bottom / scale);
            Rasters[(sprites[i], step)] = new Raster(sheet, SKRect.Inflate(places[i], 1, 1), covered);
        }
    }

    private static SKRectI PixelBounds(SKRect ink, float scale) =>
        SKRectI.Ceiling(new SKRect(ink.Left * scale, ink.Top * scale, ink.Right * scale, ink.Bottom * scale), outwards: true);

    private static SpriteInk InkOf(Sprite sprite) => Inks.TryGetValue(sprite, out var ink) ? ink : Inks[sprite] = new SpriteInk(sprite);

    private static void Forget()
    {
        foreach (var raster in Rasters.Values)
        {
            raster.Sheet.Dispose();
        }

        Rasters.Clear();
        bytes = 0;
    }

    /// <summary>A sprite's pixels on a sheet, and the rectangle of its view box (y down) that they cover.</summary>
    internal readonly record struct Raster(SKImage Sheet, SKRect Pixels, SKRect Covered);
}
