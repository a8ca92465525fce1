namespace Larkspur.Engine.UI;

/// <summary>A rounded box. Its lip, sheen and gloss are derived from its colour, so recolouring it keeps it whole.</summary>
public sealed class Shape : Graphic
{
    /// <summary>The corner radius; anything above half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The height of a shaded band along the bottom. A negative lip lies along the top and makes the shape look sunken.</summary>
    public float Lip { get; set; }

    /// <summary>How much lighter the top is than the bottom, from 0 to 1.</summary>
    public float Sheen { get; set; }

    /// <summary>The height of a bright stroke along the top.</summary>
    public float Gloss { get; set; }

    /// <summary>The width of a light line just inside the outline.</summary>
    public float Rim { get; set; }

    /// <summary>How far below the shape its shadow falls.</summary>
    public float Shadow { get; set; }

    /// <summary>The darker tone of a colour, a little richer as shadows are in the art.</summary>
    public static Color Shade(Color color) => new(Darken(color.R), Darken(color.G), Darken(color.B), color.A);

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        var color = look.Apply(Color);
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Shadow > 0)
        {
            painter.FillRect(box with { Y = box.Y - Shadow }, OutlineColor.WithAlpha(0.28f * color.A), radius);
        }

        var outer = box;
        box = box.Inset(OutlineWidth / 2);
        var inner = Math.Max(0, radius - (OutlineWidth / 2));
        PaintFace(painter, box, color, inner);
        if (OutlineWidth > 0)
        {
            painter.StrokeRect(outer.Inset(OutlineWidth / 2), OutlineColor.WithAlpha(OutlineColor.A * color.A), OutlineWidth, inner);
        }
    }

    protected override void PaintPart(Painter painter, Box box, in Look look)
    {
        // A bar keeps its round end for as long as there is room for one.
        var part = FilledPart(box);
        if (FillMode != FillMode.Radial && Math.Min(part.Width, part.Height) >= Math.Min(box.Width, box.Height))
        {
            Paint(painter, part, look);
        }
        else
        {
            base.PaintPart(painter, box, look);
        }
    }

    private static float Darken(float channel) => channel * (0.56f + (0.3f * channel));

    private void PaintFace(Painter painter, Box box, Color color, float radius)
    {
        var edge = OutlineWidth / 2;
        if (Lip != 0)
        {
            painter.FillRect(box, Shade(color), radius);
            var lip = Math.Abs(Lip) + edge;
            box = new Box(box.X, box.Y + (Lip > 0 ? lip : 0), box.Width, box.Height - lip);
        }

        var white = Color.White.WithAlpha(color.A);
        if (Sheen > 0)
        {
            painter.FillGradient(box, Color.Lerp(color, white, Sheen), color, radius);
        }
        else
        {
            painter.FillRect(box, color, radius);
        }

        if (Rim > 0)
        {
            var inset = edge + (Rim / 2);
            painter.StrokeRect(box.Inset(inset), Color.Lerp(color, white, 0.05f + (0.45f * color.G)), Rim, Math.Max(0, radius - inset));
        }

        var margin = edge + Math.Max(radius * 0.6f, Gloss);
        if (Gloss > 0 && box.Width > (margin * 2) + Gloss)
        {
            var top = box.Y + box.Height - edge - (Gloss * 0.7f);
            var stroke = new Box(box.X + margin, top - Gloss, box.Width - (margin * 2), Gloss);
            painter.FillRect(stroke, white.WithAlpha(0.45f * color.A), Gloss / 2);
        }
    }
}
