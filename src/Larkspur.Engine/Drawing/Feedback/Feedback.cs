namespace Larkspur.Engine.Drawing;

/// <summary>One thing that a <see cref="FeedbackPlayer"/> does.</summary>
public abstract class Feedback
{
    public bool Active { get; set; } = true;

    public abstract void Play(Vector3 position, float intensity);
}
