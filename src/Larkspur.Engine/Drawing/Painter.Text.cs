using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>Draws the text inside the box, aligned as its style says.</summary>
    public void DrawText(TextLayout layout, Box box)
    {
        var topLeft = layout.TopLeftIn(box);
        var toDevice = new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * state.Transform;
        // A pop-up springing in draws its texts from pictures at their size at rest from its first frame, and drawn ahead in
        // the pose that it springs from, it has them made before it shows.
        var isMoving = layout.Shapes.Snapshot.IsMoving(toDevice);
        if (IsLive && (isMoving || state.Swell != 1))
        {
            DrawSnapshot(layout, toDevice);
        }
        else
        {
            DrawLetters(Canvas(toDevice), layout);
        }

        var look = new SpriteLook { Tint = Color.White.WithAlpha(layout.Style.Color.A) };
        foreach (var (sprite, place) in layout.Shapes.Icons)
        {
            DrawSprite(sprite, new Box(topLeft.X + place.X, topLeft.Y + place.Y, place.Width, place.Height), look);
        }
    }

    private void DrawSnapshot(TextLayout layout, in Matrix3x2 toDevice)
    {
        // In a swell, at its size at rest, as sprites are.
        var isSwelling = state.Swell != 1;
        if ((isSwelling ? ScaleAtRest(toDevice) : LongestAxis(toDevice)) is not { } scale || !float.IsNormal(scale))
        {
            return;
        }

        if (layout.Shapes.Snapshot.Find(layout.Style, scale) is not { } raster)
        {
            using var recorder = new SKPictureRecorder();
            Save();
            state.Opacity = 1;
            DrawLetters(recorder.BeginRecording(Raster.Everywhere, useRTree: true), layout);
            Restore();
            using var letters = recorder.EndRecording();
            raster = layout.Shapes.Snapshot.Take(letters, layout.Style, scale, isAtRest: isSwelling);
        }

        image.Color = ToSkia(Color.White, state.Opacity);
        image.ColorFilter = null;
        DrawRaster(raster, toDevice);
    }

    private void DrawLetters(SKCanvas target, TextLayout layout)
    {
        var (style, shapes) = (layout.Style, layout.Shapes);
        var shrink = layout.FontSize / style.Size;
        var edge = style.OutlineColor.WithAlpha(style.OutlineColor.A * style.Color.A);

        // All outlines go first, or one run's outline would bite into the letters of the run before it.
        if (style.ShadowDrop != 0)
        {
            DrawTextEdge(target, shapes, edge, style.OutlineWidth * shrink, style.ShadowDrop * shrink);
        }

        if (style.OutlineWidth > 0)
        {
            DrawTextEdge(target, shapes, edge, style.OutlineWidth * shrink, 0);
        }

        foreach (var run in shapes.Runs)
        {
            target.DrawText(run.Blob, 0, 0, Fill(run.Color is { } tagged ? tagged.WithAlpha(tagged.A * style.Color.A) : style.Color));
        }
    }

    private void DrawTextEdge(SKCanvas target, TextShapes shapes, Color color, float width, float drop)
    {
        var paint = width > 0 ? Stroke(color, 2 * width) : Fill(color);
        foreach (var run in shapes.Runs)
        {
            target.DrawText(run.Blob, 0, drop, paint);
        }
    }
}
