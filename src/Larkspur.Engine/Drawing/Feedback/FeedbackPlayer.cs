namespace Larkspur.Engine.Drawing;

/// <summary>Plays the little things that make an event felt, such as the flash and the number of a hit, all at once.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : Component
{
    public T? Find<T>()
        where T : Feedback
    {
        foreach (var feedback in feedbacks)
        {
            if (feedback is T match)
            {
                return match;
            }
        }

        return null;
    }

    public void Play() => Play(Position);

    public void Play(Vector3 position, float intensity = 1)
    {
        foreach (var feedback in feedbacks)
        {
            if (feedback.Active)
            {
                feedback.Play(position, intensity);
            }
        }
    }
}
