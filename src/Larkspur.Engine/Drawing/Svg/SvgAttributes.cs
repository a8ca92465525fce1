/*
 * Turns the text of SVG attributes into numbers, colours and matrices, reading numbers in the
 * invariant culture so that the machine's locale cannot change them. Transform fetches its
 * attribute through Text and passes each call's arguments to Numbers. Nothing is kept between
 * calls, and SpriteSource.Record reports a FormatException as broken content.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Reads the values of SVG attributes. One that makes no sense throws <see cref="FormatException"/>.</summary>
internal static class SvgAttributes
{
    private const string Separators = " ,\t\r\n";

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback serves only a missing attribute: an empty one, or one with a unit such as
    /// "10px", throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) : fallback;

    public static float[] Numbers(ReadOnlySpan<char> text)
    {
        var numbers = new List<float>();
        foreach (var word in text.SplitAny(Separators))
        {
            // Neighbouring separators leave empty ranges between them, as in "1, 2", which would
            // not parse.
            if (!text[word].IsEmpty)
            {
                numbers.Add(float.Parse(text[word], NumberStyles.Float, CultureInfo.InvariantCulture));
            }
        }

        return [.. numbers];
    }

    /// <summary>
    /// The length check keeps out forms with their own alpha, since opacity sets it: 0.5 gives 128.
    /// </summary>
    public static SKColor Color(string text, float opacity) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var color)
            ? color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255))
            : throw new FormatException($"\"{text}\" is not a colour like #rgb or #rrggbb");

    public static SKMatrix Transform(this XElement element, string name = "transform")
    {
        var matrix = SKMatrix.Identity;
        foreach (var call in element.Text(name)?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            // The closing bracket is already split off; a comma left between calls is trimmed from
            // the name.
            var (function, arguments) = call.Split('(') is [var before, var after] ? (before.Trim(' ', ','), Numbers(after)) : (call, []);
            // The last call written reaches a point first: "translate(10) scale(2)" takes x = 3 to
            // 16.
            matrix = matrix.PreConcat((function, arguments) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"\"{call})\" is not a translation, scale, rotation or matrix"),
            });
        }

        return matrix;
    }
}
