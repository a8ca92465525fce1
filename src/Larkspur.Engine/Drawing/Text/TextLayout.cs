namespace Larkspur.Engine.Drawing;

/// <summary>A rich text broken into lines. Keep one for each label: it works only when something changed.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.96f;

    private readonly RichText parsed = new();
    private readonly List<TextLine> lines = [];
    private readonly TextShapes shapes = new();
    private Vector2 room;
    private bool shapesAreStale;

    public string Text { get; private set; } = "";

    public TextStyle Style { get; private set; }

    /// <summary>The room the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The style's size, or less where the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text leaves its room, or had a word cut in two, even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The text without its tags and inline sprites.</summary>
    public string PlainText => Spell(0, Letters.Count);

    internal List<Letter> Letters => parsed.Letters;

    /// <summary>Made on first use, because most layouts of a game without a window are never drawn.</summary>
    internal TextShapes Shapes
    {
        get
        {
            if (shapesAreStale)
            {
                shapes.Build(this);
                shapesAreStale = false;
            }

            return shapes;
        }
    }

    private float LinePitch => FontSize * LineHeight * Style.LineSpacing;

    /// <summary>Lays the text out with no limit to its room.</summary>
    public void Set(string text, in TextStyle style) => Set(text, style, new Vector2(float.PositiveInfinity));

    /// <summary>Lays the text out. Either side of the room may be infinite.</summary>
    public void Set(string text, in TextStyle style, Vector2 room)
    {
        var lettersChanged = text != Text || style.Weight != Style.Weight || style.Rich != Style.Rich;
        var linesChanged = lettersChanged || room != this.room || !style.LaysOutLike(Style);
        (Text, Style, this.room) = (text, style, room);
        if (lettersChanged)
        {
            parsed.Read(text, style.Weight, style.Rich);
        }

        if (linesChanged)
        {
            Arrange(style.Size);
            while (Overflows && style.MinSize > 0 && FontSize > style.MinSize)
            {
                Arrange(MathF.Max(FontSize * ShrinkStep, style.MinSize));
            }

            shapesAreStale = true;
        }
    }

    /// <summary>The plain text of one line.</summary>
    public string LineText(int line) => Spell(lines[line].Start, lines[line].End);

    /// <summary>The id of the link under the point, when the text is drawn in <paramref name="box"/>.</summary>
    public string? LinkAt(Vector2 point, Box box)
    {
        point -= TopLeftIn(box);
        var line = (int)MathF.Floor(-point.Y / LinePitch);
        if (line < 0 || line >= lines.Count)
        {
            return null;
        }

        var x = LineStart(line).X;
        for (var i = lines[line].Start; i < lines[line].End && x <= point.X; i++)
        {
            x += Letters[i].Advance * FontSize;
            if (point.X < x)
            {
                return Letters[i].Link;
            }
        }

        return null;
    }

    internal TextLine Line(int line) => lines[line];

    /// <summary>The left end of a line at half its height, measured rightwards and downwards from the text's top-left corner.</summary>
    internal Vector2 LineStart(int line) =>
        new((Size.X - (lines[line].Width * FontSize)) * (int)Style.Align / 2, (line * LinePitch) + (FontSize * LineHeight / 2));

    internal Vector2 TopLeftIn(Box box) => new(
        box.X + ((box.Width - Size.X) * (int)Style.Align / 2),
        box.Y + box.Height - ((box.Height - Size.Y) * (int)Style.VerticalAlign / 2));

    private void Arrange(float fontSize)
    {
        FontSize = fontSize;
        var wordsAreWhole = LineBreaker.Break(Letters, Style.Wrap ? room.X / fontSize : float.PositiveInfinity, lines);
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        Size = lines.Count == 0 ? Vector2.Zero : new Vector2(widest * fontSize, ((lines.Count - 1) * LinePitch) + (fontSize * LineHeight));

        // The air above the first line and below the last may stick out of the room; only letters may not.
        var letterHeight = Size.Y - (fontSize * (LineHeight - 1));
        Overflows = !wordsAreWhole || Size.X > room.X + 0.5f || letterHeight > room.Y + 0.5f;
    }

    private string Spell(int start, int end) =>
        string.Concat(Letters[start..end].Where(letter => letter.Icon is null).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
}
