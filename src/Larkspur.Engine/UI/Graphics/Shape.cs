namespace Larkspur.Engine.UI;

/// <summary>A rounded box. Its lip, sheen and gloss are derived from its colour, so recolouring it keeps it whole.</summary>
public sealed class Shape : Graphic
{
    /// <summary>How far beyond its rect a pictured shape draws: the smoothing of its edge, and its shadow below.</summary>
    private const float PictureMargin = 2;

    private static readonly Dictionary<(Vector2 Size, Color Color, Style Style), Sprite> Pictures = [];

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

    /// <summary>
    /// Whether a window draws the shape from a picture of it, shared by every shape of the same size and style. Among sprites,
    /// as in a list of tiles, it then joins their batch, where its fills, gradient and strokes would each break it. For small
    /// shapes that keep their size; while it is highlighted or see-through it is drawn piece by piece, as it always looks.
    /// </summary>
    public bool DrawnFromPicture { get; set; }

    /// <summary>The darker tone of a colour, a little richer as shadows are in the art.</summary>
    public static Color Shade(Color color) => new(Darken(color.R), Darken(color.G), Darken(color.B), color.A);

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        var color = look.Apply(Color);
        if (DrawnFromPicture && painter.IsLive && look.Highlight == 0 && (IsOneFill || (color.A >= 1 && painter.Opacity >= 1)))
        {
            // Pieces that overlap would show through each other in a fade, where a picture fades as one: only a plain fill
            // looks the same either way, and its picture serves every opacity.
            var faded = SpriteLook.Plain with { Tint = Color.White.WithAlpha(color.A) };
            painter.DrawSprite(Picture(box.Size, color.WithAlpha(1)), box.Inset(-PictureMargin - Shadow), faded);
        }
        else
        {
            Paint(painter, box, color);
        }
    }

    private bool IsOneFill => OutlineWidth <= 0 && Lip == 0 && Rim <= 0 && Gloss <= 0 && Shadow <= 0;

    private Sprite Picture(Vector2 size, Color color)
    {
        var key = (size, color, new Style(Radius, OutlineWidth, OutlineColor, Lip, Sheen, Gloss, Rim, Shadow));
        if (!Pictures.TryGetValue(key, out var picture))
        {
            var frame = new Box(0, 0, size.X, size.Y).Inset(-PictureMargin - Shadow);
            Pictures[key] = picture = Sprites.Paint($"shape {key}", frame.Size, painter =>
            {
                painter.Translate(-frame.Min);
                Paint(painter, new Box(0, 0, size.X, size.Y), color);
            });
        }

        return picture;
    }

    private void Paint(Painter painter, Box box, Color color)
    {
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

    private readonly record struct Style(
        float Radius, float OutlineWidth, Color OutlineColor, float Lip, float Sheen, float Gloss, float Rim, float Shadow);
}
