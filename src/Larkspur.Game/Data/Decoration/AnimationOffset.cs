namespace Larkspur.Game.Data;

/// <summary>Starts an animation somewhere in its middle, so that copies run out of step.</summary>
public sealed class AnimationOffset : Component
{
    public Animator? animator;
    public string animationStateName = "";
    public float minOffset;
    public float maxOffset = 1;

    protected override void OnFirstFrame()
    {
        if (animator == null || animationStateName.Length == 0)
        {
            Log.Error("Animator or animationStateName is not set!");
            return;
        }

        animator.Play(animationStateName, Rng.Range(minOffset, maxOffset));
    }
}
