namespace Larkspur.Game.Framework;

/// <summary>Beams that turn in real time and fade towards their ends.</summary>
public sealed class Rays : Graphic
{
    private const int Count = 12;
    private const float Step = 360f / Count;

    private float angle;

    public float DegreesPerSecond { get; set; } = 18;

    protected override void OnFrame() => angle = (angle - (DegreesPerSecond * Time.RealDelta)) % 360;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        painter.FillGlow(box.Center, radius * 0.7f, Color.WithAlpha(Alpha * 0.7f));
        for (var i = 0; i < Count; i++)
        {
            painter.Save();
            painter.ClipPie(box.Center, radius, angle + (i * Step), Step * 0.45f);
            painter.FillGlow(box.Center, radius, Color);
            painter.Restore();
        }
    }
}
