namespace Larkspur.Engine.Drawing;

/// <summary>Runs anything as a feedback: a sound, a tween, a particle effect.</summary>
public sealed class ActionFeedback(Action action) : Feedback
{
    public override void Play(Vector3 position, float intensity) => action();
}
