namespace Larkspur.Game.Battle;

/// <summary>Springs its widget in whenever it is shown. Only the look changes, so it can be tapped at once.</summary>
internal sealed class PopsIn : Widget
{
    private const float Seconds = 0.25f;

    private Tween? spring;

    protected override void OnActivate()
    {
        spring?.Kill();
        Rect.Look = new Look(Swell: -0.2f);
        spring = Tweens.Float(this, -0.2f, 0, Seconds, swell => Rect.Look = new Look(Swell: swell)).Eased(Ease.OutBack).RealTime();
    }
}
