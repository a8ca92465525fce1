namespace Larkspur.Game.Framework.Widgets;

/// <summary>A ground that darkens downwards, under a faint pattern of diamonds.</summary>
public sealed class Backdrop : Graphic
{
    private const float Pitch = 180;
    private const float Radius = 46;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        painter.Save();
        painter.Clip(box);
        painter.FillGradient(box, Color.Lerp(Color, Theme.LightBlue, 0.18f), Color.Lerp(Color, Theme.DeepNight, 0.45f));
        var tone = Color.White.WithAlpha(0.035f);
        for (var row = 0; row * Pitch / 2 < box.Height + Radius; row++)
        {
            var y = box.Y + (row * Pitch / 2);
            for (var x = box.X + (row % 2 * Pitch / 2); x < box.X + box.Width + Radius; x += Pitch)
            {
                painter.FillPolygon([new(x - Radius, y), new(x, y + Radius), new(x + Radius, y), new(x, y - Radius)], tone);
            }
        }

        painter.Restore();
    }
}
