namespace Larkspur.Game.Framework;

/// <summary>Fluent touches to the look of graphics and texts.</summary>
public static class Styling
{
    public static T Tint<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps the finger from what lies behind.</summary>
    public static T Blocking<T>(this T graphic, bool blocks = true)
        where T : Graphic
    {
        graphic.BlocksTouches = blocks;
        return graphic;
    }

    public static T Filled<T>(this T graphic, FillMode mode, float amount = 1)
        where T : Graphic
    {
        graphic.FillMode = mode;
        graphic.FillAmount = amount;
        return graphic;
    }

    public static Shape Rounded(this Shape shape, float radius)
    {
        shape.Radius = radius;
        return shape;
    }

    public static Shape Outlined(this Shape shape, float width = Theme.Outline, Color? color = null)
    {
        shape.OutlineWidth = width;
        shape.OutlineColor = color ?? Theme.Ink;
        return shape;
    }

    /// <summary>For a small shape repeated down a long list: a window draws it from a picture shared by all that look alike.</summary>
    public static Shape Pictured(this Shape shape)
    {
        shape.DrawnFromPicture = true;
        return shape;
    }

    /// <summary>Gives a shape the lip, sheen and gloss of something that stands out.</summary>
    public static Shape Raised(this Shape shape, float lip = 12, float gloss = 0)
    {
        shape.Lip = lip;
        shape.Gloss = gloss;
        shape.Sheen = 0.18f;
        return shape;
    }

    public static Text AlignLeft(this Text text) => text.Restyle(text.Style with { Align = TextAlign.Left });

    public static Text AlignRight(this Text text) => text.Restyle(text.Style with { Align = TextAlign.Right });

    public static Text AlignTop(this Text text) => text.Restyle(text.Style with { VerticalAlign = VerticalAlign.Top });

    public static Text Bold(this Text text) => text.Restyle(text.Style with { Weight = TextWeight.Heavy });

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Text OneLine(this Text text) => text.Restyle(text.Style with { Wrap = false });

    public static Text Restyle(this Text text, TextStyle style)
    {
        text.Style = style;
        return text;
    }
}
