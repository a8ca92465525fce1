using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    // Wordings come and go, as damage numbers do; past this many pictures the oldest lot is let go.
    private const int MostTextPictures = 512;

    private static readonly Dictionary<(string Text, TextStyle Style, float FontSize, Vector2 Size), (Sprite Picture, Vector2 Ink)> TextPictures = [];

    /// <summary>Draws the text inside the box, aligned as its style says.</summary>
    public void DrawText(TextLayout layout, Box box)
    {
        var topLeft = layout.TopLeftIn(box);
        var toDevice = new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * state.Transform;
        if (IsLive && layout.Shapes.Snapshot.IsMoving(toDevice))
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

    /// <summary>
    /// Draws the text as <see cref="DrawText"/> does, but in a window from a picture of it among the sprites, so that texts shown
    /// by the dozen in the world join the batch of the sprites around them, where their letters would each break it. Each wording
    /// and style has a picture of its own, so keep it to texts of a few wordings, such as numbers. Until its pixels are made,
    /// and while its colour fades it, a text is drawn as letters.
    /// </summary>
    public void DrawTextPictured(TextLayout layout, Box box)
    {
        if (!IsLive || layout.Style.Color.A < 1 || layout.Shapes.Icons.Count > 0 || layout.Size.X <= 0)
        {
            DrawText(layout, box);
            return;
        }

        var (picture, ink) = TextPicture(layout);
        var topLeft = layout.TopLeftIn(box);
        var toDevice = new Matrix3x2(1, 0, 0, -1, topLeft.X + ink.X, topLeft.Y - ink.Y) * state.Transform;
        if (ShowsNothing(state.Opacity) || ScaleAtRest(toDevice) is not { } atRest)
        {
            return;
        }

        if (SpriteRasters.GetAtOnce(picture, atRest) is not { } raster)
        {
            DrawText(layout, box);
            return;
        }

        image.Color = ToSkia(Color.White, state.Opacity);
        image.ColorFilter = null;
        DrawRaster(raster, toDevice);
    }

    /// <summary>The picture of a text's letters, and where its top-left corner lies from the text's, rightwards and downwards.</summary>
    private static (Sprite Picture, Vector2 Ink) TextPicture(TextLayout layout)
    {
        var key = (layout.Text, layout.Style, layout.FontSize, layout.Size);
        if (!TextPictures.TryGetValue(key, out var pictured))
        {
            if (TextPictures.Count >= MostTextPictures)
            {
                TextPictures.Clear();
            }

            // The letters' outlines reach beyond the layout's box, so the picture takes the room that they are seen to cover.
            using var recorder = new SKPictureRecorder();
            using (var measure = new Painter())
            {
                measure.Begin(recorder.BeginRecording(Raster.Everywhere, useRTree: true), Matrix3x2.Identity);
                measure.DrawLetters(measure.canvas, layout);
                measure.End();
            }

            using var letters = recorder.EndRecording();
            var ink = letters.CullRect;
            ink = SKRect.Create(MathF.Floor(ink.Left) - 1, MathF.Floor(ink.Top) - 1, MathF.Ceiling(ink.Width) + 2, MathF.Ceiling(ink.Height) + 2);
            var picture = Sprites.Paint($"text {key}", new Vector2(ink.Width, ink.Height), painter =>
                painter.DrawLetters(painter.Canvas(new Matrix3x2(1, 0, 0, -1, -ink.Left, ink.Bottom) * painter.state.Transform), layout));
            TextPictures[key] = pictured = (picture, new Vector2(ink.Left, ink.Top));
        }

        return pictured;
    }

    private void DrawSnapshot(TextLayout layout, in Matrix3x2 toDevice)
    {
        var scale = LongestAxis(toDevice);
        if (!float.IsNormal(scale))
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
            raster = layout.Shapes.Snapshot.Take(letters, layout.Style, scale);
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
