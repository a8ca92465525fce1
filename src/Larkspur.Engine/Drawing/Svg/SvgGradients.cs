/*
 * Turns a gradient element into a Skia shader for the shape it paints. Each child element becomes
 * a colour and an offset, and a matrix carries the gradient's coordinates to the shape's.
 * SvgRecorder passes the path's tight bounds and disposes the shader after drawing.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

internal static class SvgGradients
{
    /// <param name="gradient">A linear or radial gradient.</param>
    /// <param name="shape">The bounds of what it paints, which its coordinates are shares of unless it says otherwise.</param>
    public static SKShader ShaderOf(XElement gradient, SKRect shape)
    {
        var stops = gradient.Elements().ToList();
        SKColor[] colors =
            [.. stops.Select(stop => SvgAttributes.Color(stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity", 1)))];
        float[] offsets = [.. stops.Select(stop => stop.Number("offset"))];
        // Without userSpaceOnUse, coordinates are shares of the bounds: with Left 10 and Width
        // 200, an x of 0.5 lands at 110.
        var toShape = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        // The gradient's own transform applies first, in gradient units, and the result is then
        // mapped to the shape.
        var matrix = toShape.PreConcat(gradient.Transform("gradientTransform"));
        return gradient.Name.LocalName switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), colors, offsets, SKShaderTileMode.Clamp, matrix),
            "radialGradient" => SKShader.CreateRadialGradient(
                Point("cx", "cy", 0.5f, 0.5f), gradient.Number("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, matrix),
            var other => throw new FormatException($"<{other}> is not a gradient"),
        };

        SKPoint Point(string x, string y, float usualX, float usualY) => new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }
}
