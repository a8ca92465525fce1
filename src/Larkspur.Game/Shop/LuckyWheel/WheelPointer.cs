/*
 * Compares the wheel's angle with the last frame's to flick the pointer, then eases it back
 * upright.
 */
namespace Larkspur.Game.Shop;

/// <summary>Flicks and ticks as the borders between the wheel's segments pass under it.</summary>
internal sealed class WheelPointer : Widget
{
    private const float FlickDegrees = 24;
    private const float DegreesBackPerSecond = 160;

    public Rect wheel = null!;

    private int segment;

    protected override void OnLateFrame()
    {
        var now = Num.Round(wheel.Angle / LuckyWheelManager.anglePerSegment);
        // Prizes are centred on multiples of 45 degrees, so rounding changes at their borders; a
        // jump of 8, one whole turn, is no crossing.
        if ((now - segment) % LuckyWheelManager.segmentCount != 0)
        {
            Rect.Angle = FlickDegrees;
            SoundManager.Play("WheelTick");
        }

        segment = now;
        Rect.Angle = Num.MoveTowards(Rect.Angle, 0, DegreesBackPerSecond * Time.RealDelta);
    }
}
