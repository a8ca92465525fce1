namespace Larkspur.Game.Framework;

/// <summary>Grows its object from nothing to the scale it was built with, each time it is activated.</summary>
public sealed class ScaleWithEase : Component
{
    /// <summary>The longest wait before it starts; a crowd pops in out of step.</summary>
    public float randomWait = 1;

    public float duration = 1;
    public Curve easeCurve = Curve.Linear;
    public AudioSource? audioSource;
    public bool useUnscaledTime;

    private Vector3 targetScale;
    private Tween? growth;

    protected override void OnCreate()
    {
        targetScale = Owner.LocalScale;
        Owner.LocalScale = Vector3.Zero;
    }

    protected override void OnActivate() => growth = Owner.ScaleTo(targetScale, duration)
        .Eased(easeCurve)
        .Delayed(Rng.Range(0, randomWait))
        .RealTime(useUnscaledTime)
        .OnStart(() => audioSource?.Play());

    protected override void OnDeactivate()
    {
        growth?.Kill();
        Owner.LocalScale = Vector3.Zero;
    }
}
