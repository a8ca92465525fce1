namespace Larkspur.Engine.UI;

/// <summary>Rich text. It sizes its rect where that is automatic, and otherwise wraps and shrinks to fit it.</summary>
public sealed class Text : Graphic, IContent
{
    private readonly TextLayout shown = new();
    private TextLayout? unwrapped;
    private TextLayout? wrapped;
    private TextStyle style = new() { Size = 40, Color = Color.White };

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateSize();
            }
        }
    } = "";

    public TextStyle Style
    {
        get => style;
        set
        {
            style = value;
            InvalidateSize();
        }
    }

    public override Color Color
    {
        get => style.Color;
        set => style = style with { Color = value };
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Fitted().PlainText;

    /// <summary>Whether the text is too long for its rect even at its smallest size.</summary>
    public bool Overflows => Fitted().Overflows;

    /// <summary>The size it is drawn at: the style's, or less where it had to shrink.</summary>
    public float FontSize => Fitted().FontSize;

    /// <summary>The identifier of the link at a screen position, if there is one.</summary>
    public string? LinkAt(Vector2 position) => Fitted().LinkAt(Rect.ScreenToLocal(position), Rect.LocalBox);

    float IContent.MeasureWidth() => Measure(unwrapped ??= new TextLayout(), float.PositiveInfinity).X;

    float IContent.MeasureHeight(float width) => Measure(wrapped ??= new TextLayout(), width).Y;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        painter.Save();
        painter.Fade(Alpha);
        painter.DrawText(Fitted(), box);
        painter.Restore();
    }

    private TextLayout Fitted()
    {
        // Opacity is applied while painting, so that it reaches the outline and a fade needs no new layout.
        shown.Set(Value, style with { Color = style.Color.WithAlpha(1) }, Rect.Size);
        return shown;
    }

    private Vector2 Measure(TextLayout layout, float width)
    {
        layout.Set(Value, style, new Vector2(width, float.PositiveInfinity));

        // Rounded up, or the text might wrap or shrink in the very room that was measured for it.
        return new Vector2(MathF.Ceiling(layout.Size.X) + 1, MathF.Ceiling(layout.Size.Y) + 1);
    }

    private void InvalidateSize()
    {
        if (Rect.FitsWidth || Rect.FitsHeight)
        {
            Rect.InvalidateLayout();
        }
    }
}
