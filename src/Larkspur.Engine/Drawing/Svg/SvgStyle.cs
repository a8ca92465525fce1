/*
 * Carries the paint attributes down the SVG tree. SvgRecorder starts from Initial and calls Inside
 * for each element it draws, so an attribute that is present wins and a missing one keeps the
 * outer value. Inside returns a new value, so siblings cannot affect one another.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>The attributes that an SVG element hands down to those inside it.</summary>
internal readonly record struct SvgStyle(
    string Fill, float FillOpacity, bool IsEvenOdd, string Stroke, float StrokeOpacity, float StrokeWidth, string Cap, string Join)
{
    public const string None = "none";

    public static SvgStyle Initial => new("#000", 1, false, None, 1, 1, "butt", "miter");

    public bool Fills => Fill != None;

    /// <summary>
    /// Skia draws a stroke of width zero as a hairline, so zero has to count as no stroke.
    /// </summary>
    public bool Strokes => Stroke != None && StrokeWidth > 0;

    public SvgStyle Inside(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Text("fill-rule") is { } rule ? rule == "evenodd" : IsEvenOdd,
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") ?? Cap,
        element.Text("stroke-linejoin") ?? Join);

    public void SetPen(SKPaint paint)
    {
        paint.StrokeWidth = StrokeWidth;
        // An unrecognised cap or join falls back to butt or miter instead of throwing.
        paint.StrokeCap = Cap switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };
        paint.StrokeJoin = Join switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
    }
}
