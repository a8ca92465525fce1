namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>Draws the text inside the box, aligned as its style says.</summary>
    public void DrawText(TextLayout layout, Box box)
    {
        var style = layout.Style;
        var topLeft = layout.TopLeftIn(box);
        var shapes = layout.Shapes;
        var shrink = layout.FontSize / style.Size;
        var edge = style.OutlineColor.WithAlpha(style.OutlineColor.A * style.Color.A);
        Canvas(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * state.Transform);

        // All outlines go first, or one run's outline would bite into the letters of the run before it.
        if (style.ShadowDrop != 0)
        {
            DrawTextEdge(shapes, edge, style.OutlineWidth * shrink, style.ShadowDrop * shrink);
        }

        if (style.OutlineWidth > 0)
        {
            DrawTextEdge(shapes, edge, style.OutlineWidth * shrink, 0);
        }

        foreach (var run in shapes.Runs)
        {
            canvas.DrawText(run.Blob, 0, 0, Fill(run.Color is { } tagged ? tagged.WithAlpha(tagged.A * style.Color.A) : style.Color));
        }

        var look = new SpriteLook { Tint = Color.White.WithAlpha(style.Color.A) };
        foreach (var (sprite, place) in shapes.Icons)
        {
            DrawSprite(sprite, new Box(topLeft.X + place.X, topLeft.Y + place.Y, place.Width, place.Height), look);
        }
    }

    private void DrawTextEdge(TextShapes shapes, Color color, float width, float drop)
    {
        var paint = width > 0 ? Stroke(color, 2 * width) : Fill(color);
        foreach (var run in shapes.Runs)
        {
            canvas.DrawText(run.Blob, 0, drop, paint);
        }
    }
}
