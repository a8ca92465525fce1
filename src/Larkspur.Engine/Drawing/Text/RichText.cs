/*
 * Turns marked-up text into the flat list of letters that LineBreaker and TextLayout work on. Read
 * walks the text from the front: a recognised tag changes the current colour, weight or link, or
 * adds a line break or sprite, and other characters become letters stamped with that state.
 * Letters is one list, cleared and refilled by each Read, so its earlier contents do not survive.
 */
using System.Globalization;
using System.Text;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Reads the tags color, b, link, sprite and br. Colours nest, and a tag left open lasts to the end. Anything else between
/// angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    /// <summary>
    /// The space on either side of a sprite, as a share of the font size.
    /// </summary>
    private const float IconMargin = 0.06f;

    private readonly Stack<Color> colors = new();
    private TextWeight baseWeight;
    private int boldDepth;
    private string? link;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextWeight weight, bool rich)
    {
        Letters.Clear();
        colors.Clear();
        (baseWeight, boldDepth, link) = (weight, 0, null);
        while (!text.IsEmpty)
        {
            var tagEnd = rich && text[0] == '<' ? text.IndexOf('>') : -1;
            // A refused tag adds only its '<' as a letter and scanning resumes just after it, so
            // in "<x<b>" the inner b tag still works.
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to U+FFFD with a length of 1, so the loop still
            // advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            Add(rune.Value);
            text = text[length..];
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex("#ff5a5a"),
        "green" => Color.Hex("#5fd35f"),
        "blue" => Color.Hex("#5b8cff"),
        "yellow" => Color.Hex("#ffe14a"),
        "orange" => Color.Hex("#ff9d2e"),
        "purple" => Color.Hex("#b866f2"),
        ['#', .. var digits] => ParseHex(digits),
        _ => null,
    };

    /// <summary>Reads rgb, rgba, rrggbb or rrggbbaa.</summary>
    private static Color? ParseHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so a full channel is appended: f80 becomes f80f,
        // read as 1, 8/15, 0 and 1.
        if (digits.Length % 3 == 0)
        {
            number = (number << bits) | full;
        }

        return new Color(Channel(3), Channel(2), Channel(1), Channel(0));

        float Channel(int place) => ((number >> (place * bits)) & full) / (float)full;
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim(" \"'");
        switch (equals < 0 ? tag : tag[..equals])
        {
            // A colour that cannot be read falls to the default case, so the tag shows as text.
            case "color" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Stopping at zero keeps a stray closing tag from cancelling the next opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "link":
                link = value.ToString();
                return true;
            case "/link":
                link = null;
                return true;
            case "br":
                Add('\n');
                return true;
            case "sprite" or "sprite name":
                AddIcon(value.ToString());
                return true;
            default:
                return false;
        }
    }

    private void Add(int codePoint)
    {
        // Dropped so that a "\r\n" pair makes one line break.
        if (codePoint == '\r')
        {
            return;
        }

        // These two add no width and borrow the glyph of a space, which is not drawn because they
        // count as blank.
        var takesRoom = codePoint is not ('\n' or '\u200B');
        codePoint = codePoint == '\t' ? ' ' : codePoint;
        var glyph = Typefaces.Find(takesRoom ? codePoint : ' ', boldDepth > 0 ? TextWeight.Heavy : baseWeight);
        Letters.Add(new Letter(codePoint, glyph, takesRoom ? glyph.Advance : 0, colors.TryPeek(out var color) ? color : null, link, null));
    }

    private void AddIcon(string name)
    {
        if (!Sprites.TryGet(Sprites.InlineNames.GetValueOrDefault(name, name), out var sprite))
        {
            // The tag still counts as handled, so it leaves this warning and no visible text.
            Log.Warning($"A text asks for the unknown sprite \"{name}\".");
            return;
        }

        // The width follows the sprite's proportions: 64 by 32 gives 1.15 * 2 + 0.12 = 2.42 font
        // sizes.
        var advance = (Letter.IconHeight * sprite.Size.X / sprite.Size.Y) + (2 * IconMargin);
        Letters.Add(new Letter(Letter.IconMark, default, advance, null, link, sprite));
    }
}
