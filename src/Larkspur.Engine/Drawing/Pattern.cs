using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// One tile of a picture, repeated without end in both directions from a box's bottom-left corner: a faint pattern over a
/// whole ground is then a single call, where each of its pieces would be one of its own, and it is laid in the same pass as
/// the ground, which on a software driver costs about as much again as each pass over the whole screen. The tile is made
/// for each size that it is drawn at, once.
/// </summary>
[ProcessWide]
/// <param name="period">The tile's width and height, in units; what it paints outside them is cut off.</param>
/// <param name="paint">Paints the tile, from its bottom-left corner.</param>
public sealed class Pattern(Vector2 period, Action<Painter> paint)
{
    private SKShader? shader;
    private (SKColor Bottom, SKColor Top, float Height, SKShader Shader)? grounded;

    internal SKShader Shader => shader ??= Record();

    /// <summary>The pattern over a gradient up a box of this height, kept while they stay the same, as a ground's do.</summary>
    internal SKShader Over(SKColor bottom, SKColor top, float height)
    {
        if (grounded is not { } kept || kept.Bottom != bottom || kept.Top != top || kept.Height != height)
        {
            grounded?.Shader.Dispose();
            using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, height), [bottom, top], SKShaderTileMode.Clamp);
            grounded = (bottom, top, height, SKShader.CreateCompose(gradient, Shader));
        }

        return grounded.Value.Shader;
    }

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
