using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>A picture's pixels at one scale.</summary>
internal sealed class Raster : IDisposable
{
    // Clear pixels around the ink, which smooth its edge and keep its neighbours on an atlas from bleeding in.
    private const int Gutter = 2;

    /// <param name="ink">The vector picture, y down.</param>
    /// <param name="viewBox">What lies outside this is cut off.</param>
    /// <param name="scale">Pixels to the picture's unit.</param>
    /// <param name="tint">Multiplies its colours.</param>
    /// <param name="isWash">Whether the tint replaces its colours instead, leaving only its shape.</param>
    public Raster(SKPicture ink, SKRect viewBox, float scale, SKColor tint, bool isWash = false)
    {
        var inked = SKRect.Intersect(ink.CullRect, viewBox);
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(Scaled(inked, scale), outwards: true), Gutter, Gutter);
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.Scale(scale);
        surface.Canvas.ClipRect(viewBox);
        surface.Canvas.DrawPicture(ink);
        if (isWash)
        {
            surface.Canvas.DrawColor(tint, SKBlendMode.SrcIn);
        }
        else if (tint != SKColors.White)
        {
            surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        }

        Image = surface.Snapshot();
        Size = bounds.Size;
        Covered = Scaled(SKRect.Inflate(bounds, -1, -1), 1 / scale);
        MoveTo(Image, default);
    }

    /// <summary>The bounds to record a picture in when its own are not known yet.</summary>
    public static SKRect Everywhere => new(-1e6f, -1e6f, 1e6f, 1e6f);

    /// <summary>The pixels on their own.</summary>
    public SKImage Image { get; private set; }

    public SKSizeI Size { get; }

    /// <summary>The rectangle of the sprite's view box (y down) that <see cref="Pixels"/> cover.</summary>
    public SKRect Covered { get; }

    /// <summary>The image to draw from: <see cref="Image"/>, or an atlas with a copy of it.</summary>
    public SKImage Sheet { get; private set; } = null!;

    public SKRect Pixels { get; private set; }

    public long LastFrameUsed { get; set; }

    /// <summary>Whether the latest atlas was packed without a look at this raster.</summary>
    public bool IsLoose { get; set; } = true;

    /// <summary>Whether these pixels were made to stand in for a larger size that was forgotten, and are not to be replaced by smaller ones.</summary>
    public bool IsStandIn { get; set; }

    /// <summary>Whether the pixels are held by the graphics card alone, where no atlas can copy them.</summary>
    public bool IsOnCard { get; private set; }

    public void MoveTo(SKImage sheet, SKPointI corner) => (Sheet, Pixels) = (sheet, SKRect.Inflate(SKRectI.Create(corner, Size), -1, -1));

    /// <summary>
    /// Drawn from main memory, the pixels would be copied to the card all the same, and kept twice. Call it on the thread that draws.
    /// </summary>
    public void MoveToCard(GRContext card)
    {
        if (Image.ToTextureImage(card) is not { IsTextureBacked: true } moved)
        {
            return;
        }

        Image.Dispose();
        Image = moved;
        MoveTo(moved, default);
        IsOnCard = true;
    }

    public void Dispose() => Image.Dispose();

    private static SKRect Scaled(SKRect rect, float scale) =>
        new(rect.Left * scale, rect.Top * scale, rect.Right * scale, rect.Bottom * scale);
}
