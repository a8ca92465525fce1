/*
 * Paints a banner from back to front: Paint has PaintTail draw both tails, then lays the band's
 * ink, gold and coloured layers over their inner ends.
 */
namespace Larkspur.Game.Framework;

/// <summary>A banner with a gold trim and two notched tails.</summary>
public sealed class Ribbon : Graphic
{
    private const float TailLength = 104;
    private const float TailShown = 64;
    private const float TailDrop = 22;
    private const float Radius = 20;

    public Text Label { get; internal set; } = null!;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        var color = look.Apply(Color);
        PaintTail(painter, box, box.X, 1, color);
        PaintTail(painter, box, box.X + box.Width, -1, color);

        var band = new Box(box.X + TailShown, box.Y + 8, box.Width - (2 * TailShown), box.Height - 8);
        painter.FillRect(band with { Y = band.Y - 8 }, Theme.Ink.WithAlpha(0.25f), Radius);
        painter.FillRect(band, Theme.Ink, Radius);
        band = band.Inset(Theme.Outline);
        painter.FillRect(band, Theme.Gold, Radius - Theme.Outline);
        painter.FillRect(band with { Height = band.Height / 2 }, Shape.Shade(Theme.Gold), Radius - Theme.Outline);
        painter.FillGradient(band.Inset(6), Color.Lerp(color, Color.White, 0.22f), color, Radius - 11);
    }

    /// <summary>
    /// Measures from the outer tip towards the band, so inward is 1 on the left and -1 on the
    /// right. With box.X at 0, the left root lies at 104 and the band starts at 64, which tucks 40
    /// pixels behind it.
    /// </summary>
    private static void PaintTail(Painter painter, Box box, float tip, float inward, Color color)
    {
        var bottom = box.Y - TailDrop + 8;
        var top = bottom + (box.Height * 0.78f);
        var root = tip + (inward * TailLength);
        var notch = new Vector2(tip + (inward * 30), (top + bottom) / 2);
        // Ends on its first point so that the stroked outline closes.
        ReadOnlySpan<Vector2> tail = [new(root, top), new(tip, top), notch, new(tip, bottom), new(root, bottom), new(root, top)];
        painter.FillPolygon(tail, Shape.Shade(color));
        painter.StrokeLine(tail, Theme.Ink, Theme.Outline);
        // The dark fold under the band: its upper edge lies 2 pixels above the band's lower one,
        // so no gap shows.
        painter.FillPolygon([new(root, bottom), new(root, box.Y + 10), new(tip + (inward * (TailShown + 8)), box.Y + 10)], Theme.Ink);
    }
}
