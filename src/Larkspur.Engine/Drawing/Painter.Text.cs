using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>How far past its size at rest a spring may carry a text drawn from the pixels of that size.</summary>
    private const float Overshoot = 1.05f;

    /// <summary>Draws the text inside the box, aligned as its style says.</summary>
    public void DrawText(TextLayout layout, Box box)
    {
        var topLeft = layout.TopLeftIn(box);
        var toDevice = new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * state.Transform;

        // A spring passes through a new size in every frame, each of which would have its letters drawn anew: the text
        // springs as the pixels of its size at rest instead, which are made when its branch is drawn ahead in that pose.
        var isMoving = IsLive && layout.Shapes.Snapshot.IsMoving(toDevice);
        if (IsLive && (isMoving || IsSwelling))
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
        var scale = LongestAxis(toDevice);
        if (!float.IsNormal(scale))
        {
            return;
        }

        // A spring overshoots its size at rest by a little, which is drawn a little enlarged; a swell beyond that, as of a
        // button held down, has pixels of its own size.
        var atRest = IsSwelling ? scale / state.Swell : scale;
        var wanted = scale <= atRest * Overshoot ? MathF.Min(scale, atRest) : scale;
        if (layout.Shapes.Snapshot.Find(layout.Style, wanted) is not { } raster)
        {
            using var recorder = new SKPictureRecorder();
            Save();
            state.Opacity = 1;
            DrawLetters(recorder.BeginRecording(Raster.Everywhere, useRTree: true), layout);
            Restore();
            using var letters = recorder.EndRecording();

            // Nothing of it would show here, as in a band of a branch drawn ahead where another band holds the text.
            if (Canvas(toDevice).QuickReject(letters.CullRect))
            {
                return;
            }

            raster = IsSwelling
                ? layout.Shapes.Snapshot.Take(letters, layout.Style, MathF.Max(scale, atRest), roomToGrow: 1)
                : layout.Shapes.Snapshot.Take(letters, layout.Style, scale);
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
