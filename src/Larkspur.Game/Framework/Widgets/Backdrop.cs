namespace Larkspur.Game.Framework;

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
                painter.Save();
                painter.Translate(new Vector2(x, y));
                painter.Rotate(45);
                painter.FillRect(Box.Around(Vector2.Zero, new Vector2(Radius * 1.4f)), tone, 12);
                painter.Restore();
            }
        }

        painter.Restore();
    }
}
