/*
 * Loads a sprite's SVG, then draws it on a small bitmap in memory to find the part of the view box
 * that holds paint. The document must be loaded before measuring, which goes through the same Draw
 * that callers use.
 */
using SkiaSharp;
using Svg.Skia;

namespace Larkspur.Engine.Drawing;

/// <summary>A sprite's vector picture, and the rectangle (y down) that it really covers.</summary>
internal sealed class SpriteInk
{
    private const float ProbeSize = 192;

    // The document owns the picture, so it has to live as long as we do.
    private readonly SKSvg document = new();

    public SpriteInk(Sprite sprite)
    {
        document.FromSvg(sprite.Source.SvgOf(sprite));
        Bounds = Measure(new SKRect(0, 0, sprite.Size.X, sprite.Size.Y));
    }

    public SKRect Bounds { get; }

    public void Draw(SKCanvas canvas)
    {
        if (document.Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    }

    private SKRect Measure(SKRect viewBox)
    {
        // The longer side becomes 192 pixels: a 128 by 64 view box gets scale 1.5 and a 192 by 96
        // probe.
        var scale = ProbeSize / MathF.Max(viewBox.Width, viewBox.Height);
        var (width, height) = ((int)MathF.Ceiling(viewBox.Width * scale), (int)MathF.Ceiling(viewBox.Height * scale));
        using var probe = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(scale);
        Draw(canvas);

        var pixels = probe.GetPixelSpan();
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * probe.RowBytes, width * 4);
            // Four bytes make a pixel, so a first non-zero byte at 10 means pixel 2.
            var first = row.IndexOfAnyExcept((byte)0);
            if (first >= 0)
            {
                left = Math.Min(left, first / 4);
                right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4);
                top = Math.Min(top, y);
                bottom = y;
            }
        }

        // Right and bottom are the last inked pixels, so adding 2 leaves one spare, as on the
        // other sides: columns 10 to 20 at scale 1.5 give 6 to 14.67.
        var ink = new SKRect((left - 1) / scale, (top - 1) / scale, (right + 2) / scale, (bottom + 2) / scale);
        return right < 0 ? SKRect.Empty : SKRect.Intersect(ink, viewBox);
    }
}
