namespace Larkspur.Game.Battle;

/// <summary>
/// A battle is set up only a moment after the loading cover has gone. These clouds hide the bare field until then,
/// and have drifted away by the time that touches are let through.
/// </summary>
public sealed class CloudCurtain : Widget
{
    public Graphic sky = null!;
    public List<Rect> clouds = [];
    public float partingTime;

    /// <summary>How far each cloud drifts, towards the side that it is nearer to.</summary>
    public float partingDistance;

    protected override void OnActivate() => SceneLoader.Loaded += Part;

    protected override void OnDeactivate() => SceneLoader.Loaded -= Part;

    private void Part()
    {
        var parting = Tweens.Sequence(this).RealTime().Append(sky.FadeTo(0, partingTime / 3));
        foreach (var cloud in clouds)
        {
            var x = cloud.AnchoredPosition.X;
            parting.Join(cloud.MoveAnchoredXTo(x + MathF.CopySign(partingDistance, x), partingTime).Eased(Ease.OutSine));
        }

        parting.OnKill(Owner.Destroy);
    }
}
