/*
 * Builds the Skia path of one SVG shape element, for SvgRecorder to paint or to clip with. A path
 * element goes through Skia's own parser, and the other shapes are built from their coordinates.
 * Only geometry is read here: the caller applies transforms, sets the fill rule and disposes the
 * path.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

internal static class SvgShapes
{
    public static SKPath PathOf(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException($"\"{shape.Text("d")}\" is not a path");
        }

        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // A corner radius given alone serves both directions, and each is capped at half
                // its side: rx 30 on a 100 by 20 box gives 30 across and 10 down.
                var (across, down) = (shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
                path.AddRoundRect(box, MathF.Min(across, box.Width / 2), MathF.Min(down, box.Height / 2));
                break;
            case "circle":
                path.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                break;
            case "ellipse":
                var centre = SKRect.Create(shape.Number("cx"), shape.Number("cy"), 0, 0);
                path.AddOval(SKRect.Inflate(centre, shape.Number("rx"), shape.Number("ry")));
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            case "polygon" or "polyline":
                var numbers = SvgAttributes.Numbers(shape.Text("points"));
                // An odd number left at the end makes a short pair, which is dropped.
                SKPoint[] points = [.. numbers.Chunk(2).Where(pair => pair.Length == 2).Select(pair => new SKPoint(pair[0], pair[1]))];
                path.AddPoly(points, close: shape.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException($"<{shape.Name.LocalName}> is not supported here");
        }

        return path.Detach();
    }
}
