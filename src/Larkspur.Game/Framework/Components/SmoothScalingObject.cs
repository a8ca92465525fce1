/*
 * Moves a progress value back and forth between 0 and 1 each frame and sets the scale from it.
 */
namespace Larkspur.Game.Framework;

/// <summary>Pulses its object on real time. With a counter, it rests while that shows 0.</summary>
public sealed class SmoothScalingObject : Component
{
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = new(2);
    public float scaleSpeed = 1;
    public Text? counterText;

    private float t;
    private bool isScalingUp = true;
    private bool activated = true;

    public void Activate(bool value)
    {
        activated = value;
        if (!value)
        {
            (Owner.LocalScale, t) = (minScale, 0);
        }
    }

    protected override void OnFrame()
    {
        // Text that is missing or not a number does not pause the pulse.
        if (!activated || (int.TryParse(counterText?.Value, out var count) && count == 0))
        {
            return;
        }

        t = Num.Clamp01(t + (isScalingUp ? 1 : -1) * Time.RealDelta * scaleSpeed);
        // The direction turns only at the ends; in between it is kept.
        isScalingUp = t <= 0 || (isScalingUp && t < 1);
        // Smoothing slows the pulse near both ends: a progress of 0.25 gives about 0.16 of the
        // way.
        Owner.LocalScale = Vector3.Lerp(minScale, maxScale, t * t * (3 - 2 * t));
    }
}
