namespace Larkspur.Game.Frontend;

/// <summary>Eases a tab between its resting and its selected pose.</summary>
public sealed class TabAnimator : Component
{
    private const float Quickness = 16;

    /// <summary>Shows the tab at a point between resting (0) and selected (1).</summary>
    public Action<float> pose = null!;

    private float progress;

    public bool Selected { get; set; }

    protected override void OnFirstFrame() => pose(progress);

    protected override void OnFrame()
    {
        var goal = Selected ? 1f : 0f;
        if (progress != goal)
        {
            progress = Math.Abs(goal - progress) < 0.005f ? goal : float.Lerp(goal, progress, MathF.Exp(-Quickness * Time.RealDelta));
            pose(progress);
        }
    }
}
