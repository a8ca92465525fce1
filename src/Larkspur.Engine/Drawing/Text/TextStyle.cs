namespace Larkspur.Engine.Drawing;

/// <summary>How a text looks and how it fills its room.</summary>
public record struct TextStyle()
{
    public float Size { get; set; } = 40;

    /// <summary>Above zero, a text too large for its room shrinks, down to this size.</summary>
    public float MinSize { get; set; }

    /// <summary>The colour outside colour tags. Its alpha fades the whole text.</summary>
    public Color Color { get; set; } = Color.White;

    public TextWeight Weight { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the letters a second outline is drawn, which makes them stand out.</summary>
    public float ShadowDrop { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Off for what a player typed, so that tags are shown as they are.</summary>
    public bool Rich { get; set; } = true;

    internal readonly bool LaysOutLike(in TextStyle other) =>
        (Size, MinSize, Weight, Align, Wrap, LineSpacing, Rich)
        == (other.Size, other.MinSize, other.Weight, other.Align, other.Wrap, other.LineSpacing, other.Rich);
}
