using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>A laid-out text in the form that is quick to draw, measured from its top-left corner.</summary>
internal sealed class TextShapes
{
    // Puts capitals and digits in the middle of their line, whichever typeface they come from.
    private const float BaselineBelowMiddle = 0.355f;

    private readonly List<ushort> glyphs = [];
    private readonly List<SKPoint> places = [];

    /// <summary>Stretches of one typeface and colour, with y down. No colour means the style's.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs { get; } = [];

    /// <summary>Inline sprites, with y up.</summary>
    public List<(Sprite Sprite, Box Place)> Icons { get; } = [];

    public TextSnapshot Snapshot { get; } = new();

    public void Build(TextLayout layout)
    {
        Snapshot.Forget();
        Runs.ForEach(run => run.Blob.Dispose());
        Runs.Clear();
        Icons.Clear();
        var size = layout.FontSize;
        Letter previous = default;
        for (var line = 0; line < layout.LineCount; line++)
        {
            var pen = layout.LineStart(line);
            for (var i = layout.Line(line).Start; i < layout.Line(line).End; i++)
            {
                var letter = layout.Letters[i];
                if (letter.Icon is { } icon)
                {
                    var height = Letter.IconHeight * size;
                    Icons.Add((icon, icon.FitInto(new Box(pen.X, -pen.Y - (height / 2), letter.Advance * size, height))));
                }
                else if (!letter.IsBlank)
                {
                    if (letter.Glyph.Font != previous.Glyph.Font || letter.Color != previous.Color)
                    {
                        EndRun(previous, size);
                    }

                    glyphs.Add(letter.Glyph.Id);
                    places.Add(new SKPoint(pen.X, pen.Y + (BaselineBelowMiddle * size)));
                    previous = letter;
                }

                pen.X += letter.Advance * size;
            }
        }

        EndRun(previous, size);
    }

    private void EndRun(in Letter last, float size)
    {
        if (glyphs.Count == 0)
        {
            return;
        }

        using var builder = new SKTextBlobBuilder();
        last.Glyph.Font.Size = size;
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), last.Glyph.Font, CollectionsMarshal.AsSpan(places));
        if (builder.Build() is { } blob)
        {
            Runs.Add((blob, last.Color));
        }

        glyphs.Clear();
        places.Clear();
    }
}
