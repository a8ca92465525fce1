/*
 * Turns a beam sprite about its rect's centre, stepping the angle each frame and painting within a
 * square as wide as the shorter side.
 */
namespace Larkspur.Game.Framework;

/// <summary>Beams that turn in real time and fade towards their ends.</summary>
public sealed class Rays : Graphic
{
    private float angle;

    public float DegreesPerSecond { get; set; } = 18;

    /// <summary>
    /// The remainder keeps the angle under one full turn, so a long run costs no precision.
    /// </summary>
    protected override void OnFrame() => angle = (angle - (DegreesPerSecond * Time.RealDelta)) % 360;

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        painter.Save();
        painter.Translate(box.Center);
        painter.Rotate(angle);
        var beams = Box.Around(Vector2.Zero, new Vector2(Math.Min(box.Width, box.Height)));
        painter.DrawSprite(Sprites.Get("fx/beams"), beams, new SpriteLook { Tint = Color });
        painter.Restore();
    }
}
