using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Records the plain SVG that our art is written in: shapes, groups, transforms, clip paths, gradients and opacity.
/// Anything else throws <see cref="FormatException"/>, so that no picture silently differs from what its editor showed.
/// </summary>
internal sealed class SvgRecorder(XElement root)
{
    private static readonly IReadOnlySet<string> KnownAttributes = new HashSet<string>(
    [
        "id", "viewBox", "data-pivot", "transform", "clip-path", "opacity", "gradientUnits", "gradientTransform",
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "d", "points", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2",
    ]);

    private Dictionary<string, XElement>? named;

    /// <summary>Some of the root's children, with <paramref name="origin"/> moved to (0, 0). The cull rectangle bounds them.</summary>
    public SKPicture Record(IEnumerable<XElement> elements, Vector2 origin) => Record(canvas =>
    {
        CheckAttributes(root);
        canvas.Translate(-origin.X, -origin.Y);
        DrawAll(canvas, elements, SvgStyle.Initial.Inside(root));
    });

    // Recorded with a tree of where each drawing goes, a picture learns how far its ink reaches. Played back into a second
    // recording, it keeps those bounds without the tree, which nothing needs again and which would stay with it for good.
    private static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Raster.Everywhere, useRTree: true));
        using var bounded = recorder.EndRecording();
        bounded.Playback(recorder.BeginRecording(bounded.CullRect));
        return recorder.EndRecording();
    }

    private static void CheckAttributes(XElement element)
    {
        for (var attribute = element.FirstAttribute; attribute != null; attribute = attribute.NextAttribute)
        {
            if (!attribute.IsNamespaceDeclaration && !KnownAttributes.Contains(attribute.Name.LocalName))
            {
                throw new FormatException($"the attribute {attribute.Name.LocalName} is not supported");
            }
        }
    }

    private void DrawAll(SKCanvas canvas, IEnumerable<XElement> elements, in SvgStyle outer)
    {
        foreach (var element in elements)
        {
            if (element.Name.LocalName is not ("defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc"))
            {
                CheckAttributes(element);
                canvas.Save();
                Draw(canvas, element, outer.Inside(element));
                canvas.Restore();
            }
        }
    }

    private void Draw(SKCanvas canvas, XElement element, SvgStyle style)
    {
        canvas.Concat(element.Transform());
        if (element.Text("clip-path") is { } clip)
        {
            Clip(canvas, Find(clip));
        }

        // Only what overlaps itself needs a layer to fade as one.
        var opacity = element.Number("opacity", 1);
        if (opacity < 1 && (element.HasElements || (style.Fills && style.Strokes)))
        {
            using var content = Record(inner => DrawContent(inner, element, style, opacity: 1));
            using var fade = new SKPaint { ColorF = new SKColorF(0, 0, 0, opacity) };
            canvas.DrawPicture(content, fade);
        }
        else
        {
            DrawContent(canvas, element, style, opacity);
        }
    }

    private void DrawContent(SKCanvas canvas, XElement element, in SvgStyle style, float opacity)
    {
        if (element.Name.LocalName == "g")
        {
            DrawAll(canvas, element.Elements(), style);
            return;
        }

        using var path = SvgShapes.PathOf(element);
        path.FillType = style.IsEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Fills)
        {
            Paint(canvas, path, paint, style.Fill, style.FillOpacity * opacity);
        }

        if (style.Strokes)
        {
            paint.IsStroke = true;
            style.SetPen(paint);
            Paint(canvas, path, paint, style.Stroke, style.StrokeOpacity * opacity);
        }
    }

    private void Paint(SKCanvas canvas, SKPath path, SKPaint paint, string ink, float opacity)
    {
        using var gradient = ink.StartsWith("url", StringComparison.Ordinal) ? SvgGradients.ShaderOf(Find(ink), path.TightBounds) : null;
        paint.Shader = gradient;
        paint.Color = SvgAttributes.Color(gradient == null ? ink : "#000", opacity);
        canvas.DrawPath(path, paint);
    }

    private static void Clip(SKCanvas canvas, XElement clipPath)
    {
        CheckAttributes(clipPath);
        var shape = clipPath.Elements().ToList() is [var only] ? only : throw new FormatException("a clip path must be one shape");
        CheckAttributes(shape);
        using var path = SvgShapes.PathOf(shape);
        path.Transform(clipPath.Transform().PreConcat(shape.Transform()));
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
    }

    private XElement Find(string reference)
    {
        if (named == null)
        {
            named = [];
            foreach (var element in root.Descendants().Where(element => element.Text("id") != null))
            {
                named.TryAdd($"url(#{element.Text("id")})", element);
            }
        }

        return named.GetValueOrDefault(reference) ?? throw new FormatException($"{reference} names nothing in this file");
    }
}
