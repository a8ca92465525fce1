namespace Larkspur.Engine.Drawing;

/// <summary>A rounded rectangle in the world, such as a cell, a tray or a bar. A radius of half its size makes a circle.</summary>
public sealed class ShapeRenderer : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point that sits on the object's position, from (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Radius { get; set; }

    /// <summary>The share that is filled, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>When set, the fill fades to this colour at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>
    /// Whether it is drawn from a picture, which joins the batch of the sprites around it, as bars shown by the dozen should.
    /// Each size and colour has a picture of its own; a gradient or an outline is drawn as a shape all the same.
    /// </summary>
    public bool IsPictured { get; init; }

    protected override float Reach => Size.Length() + OutlineWidth;

    protected override void Draw(Painter painter)
    {
        var box = new Box(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
        var filled = box with { Width = box.Width * Num.Clamp01(FillAmount) };
        if (IsPictured && BottomColor == null && OutlineWidth <= 0)
        {
            painter.FillBar(box, Color, Radius, FillAmount);
        }
        else if (BottomColor is { } bottom)
        {
            painter.FillGradient(filled, Color, bottom, Radius);
        }
        else if (Color.A > 0)
        {
            painter.FillRect(filled, Color, Radius);
        }

        if (OutlineWidth > 0)
        {
            painter.StrokeRect(box, OutlineColor, OutlineWidth, Radius);
        }
    }
}
