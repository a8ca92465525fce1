namespace Larkspur.Game.Battle;

/// <summary>Fades a blocker's price in, and out of the way while the player is looking for a place for a building.</summary>
internal sealed class BlockerBadgeFade(CanvasGroup badge) : Component
{
    private const float FadeTime = 0.2f;

    protected override void OnActivate() => badge.Alpha = 0;

    protected override void OnFrame()
    {
        var direction = TouchManager.Instance.GrabbedBuilding == null ? 1 : -1;
        badge.Alpha = Num.Clamp01(badge.Alpha + (direction * Time.RealDelta / FadeTime));
    }
}
