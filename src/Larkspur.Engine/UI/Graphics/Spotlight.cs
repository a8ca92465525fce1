namespace Larkspur.Engine.UI;

/// <summary>Covers the whole screen with its colour, except for its own rect. Move, size or scale the rect to aim it.</summary>
public sealed class Spotlight : Graphic
{
    private const float Reach = 20000;

    /// <summary>The corner radius of the hole; the default makes it round.</summary>
    public float Radius { get; set; } = Reach;

    public Color RingColor { get; set; } = Color.White;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        painter.Save();
        painter.ClipOut(box, radius);
        painter.FillRect(box.Inset(-Reach), Color);
        painter.Restore();
        painter.StrokeRect(box.Inset(-8), RingColor.WithAlpha(RingColor.A * 0.25f), 22, radius + 8);
        painter.StrokeRect(box, RingColor, 6, radius);
    }
}
