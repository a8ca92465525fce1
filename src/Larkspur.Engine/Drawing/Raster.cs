using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>A picture's pixels at one scale, in an image of their own or on an atlas's sheet, never both.</summary>
[ProcessWide]
internal sealed class Raster : IDisposable
{
    // Clear pixels around the ink, which smooth its edge and keep its neighbours on an atlas from bleeding in.
    private const int Gutter = 2;

    private static long ownBytesOnCard;
    private SKPointI corner;
    private SKImage? image;
    private long imageBytesOnCard;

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
        Sheet = Image;
        Pixels = SKRect.Inflate(Area, -1, -1);
    }

    /// <summary>The bounds to record a picture in when its own are not known yet.</summary>
    public static SKRect Everywhere => new(-1e6f, -1e6f, 1e6f, 1e6f);

    public SKSizeI Size { get; }

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>The rectangle of the sprite's view box (y down) that <see cref="Pixels"/> cover.</summary>
    public SKRect Covered { get; }

    /// <summary>The image to draw from: the raster's own, or an atlas that holds its pixels.</summary>
    public SKImage Sheet { get; private set; }

    /// <summary>Where on the sheet its pixels are, within the clear edge that smooths them.</summary>
    public SKRect Pixels { get; private set; }

    /// <summary>Its pixels on the sheet, clear edge and all.</summary>
    public SKRectI Area => SKRectI.Create(corner, Size);

    public long LastFrameUsed { get; set; }

    /// <summary>Whether the latest atlas was packed without a look at this raster.</summary>
    public bool IsLoose { get; set; } = true;

    /// <summary>What the sprites' cache knows it by.</summary>
    public object? CacheKey { get; set; }

    /// <summary>Whether these pixels were made ahead for frames to come, which hold them beyond the sprites' budget.</summary>
    public bool IsAhead { get; set; }

    /// <summary>Whether these pixels were made to stand in for a larger size that was forgotten, and are not to be replaced by smaller ones.</summary>
    public bool IsStandIn { get; set; }

    /// <summary>Whether its pixels are held by the graphics card, alone or on the card's atlas.</summary>
    public bool IsOnCard => Sheet.IsTextureBacked;

    /// <summary>What rasters' own images hold on the graphics card, atlases apart: pixels that no cache of the card's may drop.</summary>
    public static long OwnBytesOnCard => Interlocked.Read(ref ownBytesOnCard);

    /// <summary>Its own pixels, until an atlas holds them instead.</summary>
    private SKImage? Image
    {
        get => image;
        set
        {
            var bytes = value is { IsTextureBacked: true } ? 4L * value.Width * value.Height : 0;
            Interlocked.Add(ref ownBytesOnCard, bytes - imageBytesOnCard);
            (image, imageBytesOnCard) = (value, bytes);
        }
    }

    /// <summary>
    /// Drawn from main memory, the pixels would be copied to the card all the same, and kept twice. Call it on the thread that draws.
    /// </summary>
    public void MoveToCard(GRContext card)
    {
        if (Image?.ToTextureImage(card) is not { IsTextureBacked: true } moved)
        {
            return;
        }

        Image.Dispose();
        Image = moved;
        (Sheet, corner) = (moved, default);
    }

    /// <summary>Leaves its own pixels for the copy that <paramref name="sheet"/> holds at <paramref name="at"/>.</summary>
    public void MoveTo(SKImage sheet, SKPointI at)
    {
        Image?.Dispose();
        Image = null;
        (Sheet, corner) = (sheet, at);
        Pixels = SKRect.Inflate(Area, -1, -1);
    }

    /// <summary>Takes its pixels off an atlas that is going, into an image of its own on the same side of the card.</summary>
    public void MoveOff(GRContext? card)
    {
        if (Image != null)
        {
            return;
        }

        using var surface = SpriteAtlas.NewSheet(new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgba8888), card);
        SpriteAtlas.Copy(this, surface.Canvas, default);
        var own = surface.Snapshot();
        MoveTo(own, default);
        Image = own;
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    private static SKRect Scaled(SKRect rect, float scale) =>
        new(rect.Left * scale, rect.Top * scale, rect.Right * scale, rect.Bottom * scale);
}
