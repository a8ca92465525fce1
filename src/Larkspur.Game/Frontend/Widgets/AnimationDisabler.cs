namespace Larkspur.Game.Frontend;

/// <summary>Switches the animator off on entering its state, which leaves the object in that state's pose.</summary>
public sealed class AnimationDisabler : StateBehaviour
{
    public override void OnEnter(Animator animator)
    {
        animator.Pose();
        animator.Enabled = false;
    }
}
