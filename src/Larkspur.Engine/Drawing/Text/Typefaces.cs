using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Chooses a typeface for each character: the Latin and Cyrillic one, then the Japanese, then the Korean, then whatever the
/// system has. One text can so mix all languages.
/// </summary>
[ProcessWide]
public static class Typefaces
{
    private const float MeasuringSize = 256;

    private static readonly Dictionary<string, SKFont?> Files = [];
    private static readonly Dictionary<string, SKFont> SystemFonts = [];
    private static readonly Dictionary<(int CodePoint, TextWeight Weight), Glyph> Glyphs = [];

    /// <summary>Whether the build could restore the game's own typefaces.</summary>
    public static bool AreInstalled => Open("latin-regular") is not null;

    /// <summary>Whether the game's own typefaces draw this character in both weights, without help from the system.</summary>
    public static bool Has(int codePoint) =>
        OwnFont(codePoint, TextWeight.Regular) is not null && OwnFont(codePoint, TextWeight.Heavy) is not null;

    internal static Glyph Find(int codePoint, TextWeight weight)
    {
        if (!Glyphs.TryGetValue((codePoint, weight), out var glyph))
        {
            var font = OwnFont(codePoint, weight) ?? SystemFont(codePoint);
            var id = font.GetGlyph(codePoint);
            font.Size = MeasuringSize;
            glyph = Glyphs[(codePoint, weight)] = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    private static SKFont? OwnFont(int codePoint, TextWeight weight)
    {
        ReadOnlySpan<string> names = weight == TextWeight.Heavy
            ? ["latin-heavy", "japanese-heavy", "korean"]
            : ["latin-regular", "japanese-regular", "korean"];
        foreach (var name in names)
        {
            if (Open(name) is { } font && font.ContainsGlyph(codePoint))
            {
                return font;
            }
        }

        return null;
    }

    private static SKFont? Open(string name)
    {
        if (!Files.TryGetValue(name, out var font))
        {
            var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "typefaces", name + ".ttf"));
            font = Files[name] = typeface is null ? null : NewFont(typeface);
        }

        return font;
    }

    private static SKFont SystemFont(int codePoint)
    {
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], codePoint) ?? SKTypeface.Default;
        return SystemFonts.TryGetValue(typeface.FamilyName, out var font) ? font : SystemFonts[typeface.FamilyName] = NewFont(typeface);
    }

    // Unhinted, so that a line is as long at every window size.
    private static SKFont NewFont(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>A character in one typeface; the advance is a share of the font size.</summary>
    internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
