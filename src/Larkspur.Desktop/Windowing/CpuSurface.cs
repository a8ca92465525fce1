/*
 * Begin lends a canvas over a bitmap in memory, and End copies its pixels to a texture and draws
 * that over the window. Bitmap, canvas and texture share one size and are replaced together when
 * it changes, so each End needs a Begin before it.
 */
using Raylib_cs;
using SkiaSharp;

namespace Larkspur.Desktop.Windowing;

/// <summary>Draws in memory and uploads the result as a texture: slower, but it asks almost nothing of the driver.</summary>
internal sealed class CpuSurface : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private Texture2D texture;

    public SKCanvas Begin(SKSizeI size)
    {
        if (canvas is null || size != new SKSizeI(texture.Width, texture.Height))
        {
            Dispose();
            bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            // The blank image only gives the texture its size and four-byte pixel format, which
            // must match the bitmap's for End's upload.
            var blank = Raylib.GenImageColor(size.Width, size.Height, Raylib_cs.Color.Black);
            texture = Raylib.LoadTextureFromImage(blank);
            Raylib.UnloadImage(blank);
        }

        return canvas;
    }

    public void End()
    {
        Raylib.UpdateTexture<byte>(texture, bitmap!.GetPixelSpan());
        var whole = new Rectangle(0, 0, texture.Width, texture.Height);
        var window = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.DrawTexturePro(texture, whole, window, Vector2.Zero, rotation: 0, Raylib_cs.Color.White);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        Raylib.UnloadTexture(texture);
    }
}
