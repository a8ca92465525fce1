namespace Larkspur.Game.Perks;

/// <summary>The banner that springs up whenever it is shown.</summary>
internal sealed class LevelUpSignal : Widget
{
    protected override void OnActivate()
    {
        Rect.LocalScale = Vector3.Zero;
        Rect.ScaleTo(1, 0.35f).Eased(Ease.OutBack).RealTime();
    }
}
