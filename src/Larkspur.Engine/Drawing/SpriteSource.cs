using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>One SVG file as XML: enough to know sizes, pivots and parts, so that a game without a window never renders art.</summary>
internal sealed class SpriteSource
{
    private readonly string id;

    // Read again for each part that is recorded. Kept in UTF-8, the art up to the menu takes 3.3 MB rather than 6.6 MB as text.
    private readonly byte[] svg = [];
    private readonly Vector2 topLeft;
    private readonly SKPicture? painted;

    public SpriteSource(string id, string svg)
    {
        this.id = id;
        this.svg = Encoding.UTF8.GetBytes(svg);
        var root = Parse();
        var viewBox = Numbers(root, "viewBox", 4);
        if (viewBox is not [_, _, > 0, > 0])
        {
            throw Broken("viewBox", "must be there, with a width and a height");
        }

        topLeft = new Vector2(viewBox[0], viewBox[1]);
        Size = new Vector2(viewBox[2], viewBox[3]);
        Whole = new Sprite(id, this, -1, PivotOf(root) ?? (Size / 2));
        Parts = [.. PartGroups(root).Select(
            (group, index) => new Sprite($"{id}#{group.Attribute("id")!.Value}", this, index, PivotOf(group) ?? Whole.Pivot))];
    }

    /// <summary>A picture that a painter draws, without parts, with its pivot in the middle.</summary>
    public SpriteSource(string id, Vector2 size, Action<Painter> paint)
    {
        this.id = id;
        Size = size;
        Whole = new Sprite(id, this, -1, size / 2);
        Parts = [];
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter();
        painter.Begin(recorder.BeginRecording(SKRect.Create(size.X, size.Y)), new Matrix3x2(1, 0, 0, -1, 0, size.Y));
        try
        {
            paint(painter);
        }
        finally
        {
            painter.End();
        }

        painted = recorder.EndRecording();
    }

    public Vector2 Size { get; }

    public Sprite Whole { get; }

    public Sprite[] Parts { get; }

    /// <summary>The vector picture of the file or of one part, from the view box's top-left corner. Safe on any thread.</summary>
    public SKPicture Record(Sprite sprite)
    {
        if (painted != null)
        {
            return painted;
        }

        var root = Parse();
        try
        {
            IEnumerable<XElement> shown = sprite.PartIndex < 0 ? root.Elements() : [PartGroups(root).ElementAt(sprite.PartIndex)];
            return new SvgRecorder(root).Record(shown, topLeft);
        }
        catch (FormatException error)
        {
            throw Broken("svg", error.Message);
        }
    }

    private static IEnumerable<XElement> PartGroups(XElement root) =>
        root.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null);

    private XElement Parse()
    {
        try
        {
            // Read as XElement.Parse reads a text.
            var reading = new XmlReaderSettings { IgnoreWhitespace = true, DtdProcessing = DtdProcessing.Parse, MaxCharactersFromEntities = 10_000_000 };
            using var reader = XmlReader.Create(new MemoryStream(svg, writable: false), reading);
            return XElement.Load(reader);
        }
        catch (XmlException error)
        {
            throw Broken("svg", error.Message);
        }
    }

    private Vector2? PivotOf(XElement element) =>
        Numbers(element, "data-pivot", 2) is [var x, var y] ? new Vector2(x - topLeft.X, Size.Y - (y - topLeft.Y)) : null;

    private float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
        {
            return null;
        }

        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw Broken(attribute, $"must be {count} numbers");
            }
        }

        return numbers;
    }

    private ContentException Broken(string field, string problem) => new($"art/{id}.svg", field, problem);
}
