using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Pixels in memory to draw on without a window.</summary>
public sealed class Picture : IDisposable
{
    private readonly SKBitmap bitmap;

    public Picture(int width, int height)
    {
        bitmap = new SKBitmap(width, height);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
    }

    public SKCanvas Canvas { get; }

    /// <summary>Paints one unit to the pixel, from the bottom-left corner.</summary>
    public void Paint(Action<Painter> paint)
    {
        using var painter = new Painter();
        painter.Begin(Canvas, new Matrix3x2(1, 0, 0, -1, 0, bitmap.Height));
        paint(painter);
        painter.End();
    }

    /// <summary>The colour at a point counted from the bottom-left corner.</summary>
    public Color ColorAt(Vector2 point)
    {
        SKColorF color = bitmap.GetPixel((int)point.X, bitmap.Height - 1 - (int)point.Y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(path, png!.ToArray());
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
