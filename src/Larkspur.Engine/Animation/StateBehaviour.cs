namespace Larkspur.Engine.Animation;

/// <summary>Game logic tied to one state of one animator.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    /// <param name="normalizedTime">1 per play of the clip; it keeps growing while the state lasts.</param>
    public virtual void OnUpdate(Animator animator, float normalizedTime) { }

    /// <summary>Not called when the animator is rebound or its object deactivated.</summary>
    public virtual void OnExit(Animator animator) { }
}
