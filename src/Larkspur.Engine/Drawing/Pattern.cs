using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// One tile of a picture, repeated without end in both directions from a box's bottom-left corner: a faint pattern over a
/// whole ground is then a single call, where each of its pieces would be one of its own. The tile is made for each size
/// that it is drawn at, once.
/// </summary>
[ProcessWide]
public sealed class Pattern(Vector2 period, Action<Painter> paint)
{
    private SKShader? shader;

    /// <summary>The tile's width and height, in units; what it paints outside them is cut off.</summary>
    public Vector2 Period => period;

    internal SKShader Shader => shader ??= Record();

    private SKShader Record()
    {
        var tile = SKRect.Create(period.X, period.Y);
        using var recorder = new SKPictureRecorder();
        using (var painter = new Painter())
        {
            painter.Begin(recorder.BeginRecording(tile), Matrix3x2.Identity);
            paint(painter);
            painter.End();
        }

        using var picture = recorder.EndRecording();
        return SKShader.CreatePicture(picture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, tile);
    }
}
