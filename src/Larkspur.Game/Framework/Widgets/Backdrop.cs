namespace Larkspur.Game.Framework;

/// <summary>A ground that darkens downwards, under a faint pattern of diamonds.</summary>
public sealed class Backdrop : Graphic
{
    private const float Pitch = 180;
    private const float Radius = 46;

    /// <summary>Diamonds in rows half a pitch apart, each row shifted by half a pitch, from the bottom-left corner.</summary>
    private static readonly Pattern Diamonds = new(new Vector2(Pitch), painter =>
    {
        var tone = Color.White.WithAlpha(0.035f);
        foreach (var centre in (ReadOnlySpan<Vector2>)[new(0, 0), new(Pitch, 0), new(0, Pitch), new(Pitch, Pitch), new(Pitch / 2, Pitch / 2)])
        {
            painter.Save();
            painter.Translate(centre);
            painter.Rotate(45);
            painter.FillRect(Box.Around(Vector2.Zero, new Vector2(Radius * 1.4f)), tone, 12);
            painter.Restore();
        }
    });

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        painter.FillPattern(box, Diamonds, Color.Lerp(Color, Theme.LightBlue, 0.18f), Color.Lerp(Color, Theme.DeepNight, 0.45f));
    }
}
