/*
 * Holds a colour as four floats and converts it to and from hex text. Parsing goes through TryHex,
 * which Hex wraps to throw instead of returning false, while ToHex drops alpha. Channels are not
 * clamped on construction or in arithmetic, only when written as text.
 */
using System.Globalization;

namespace Larkspur.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #rrggbb or #rrggbbaa.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        // The # is optional: "ff8000" reads the same as "#ff8000".
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            color = default;
            return false;
        }

        if (digits.Length == 6)
        {
            // Opaque alpha is appended so that both forms unpack alike: ff8000 becomes ff8000ff.
            bits = (bits << 8) | 0xff;
        }

        color = new Color((bits >> 24) / 255f, ((bits >> 16) & 0xff) / 255f, ((bits >> 8) & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    /// <summary>
    /// t is not clamped, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Equality that forgives rounding.</summary>
    public bool Matches(Color other) =>
        Vector4.DistanceSquared(new Vector4(R, G, B, A), new Vector4(other.R, other.G, other.B, other.A)) < 1e-10f;

    /// <summary>The colour as "#RRGGBB", as rich text wants it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping keeps each channel to two digits; 1.2 would otherwise give 306, which is 132 in
    /// hex.
    /// </summary>
    private static int ToByte(float channel) => Num.Round(Num.Clamp01(channel) * 255f);
}
