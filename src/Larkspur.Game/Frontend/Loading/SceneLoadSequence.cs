namespace Larkspur.Game.Frontend;

/// <summary>What happens after a scene has loaded: steps that each get the screen in turn and call their continuation when done.</summary>
public static class SceneLoadSequence
{
    private static readonly List<SequentialSubscriber> sequentialSubscribers = [];

    /// <summary>Lower priorities run first. A step that is already registered keeps its first priority.</summary>
    public static void Subscribe(Action<Action> step, int priority)
    {
        if (!sequentialSubscribers.Exists(subscriber => subscriber.Action == step))
        {
            sequentialSubscribers.Add(new SequentialSubscriber(step, priority));
        }
    }

    public static void Unsubscribe(Action<Action> step) => sequentialSubscribers.RemoveAll(subscriber => subscriber.Action == step);

    public static IEnumerator<Wait> RunSequence()
    {
        foreach (var subscriber in sequentialSubscribers.OrderBy(subscriber => subscriber.Priority).ToList())
        {
            var done = false;
            subscriber.Action(() => done = true);
            yield return Wait.Until(() => done);
        }
    }

    private readonly record struct SequentialSubscriber(Action<Action> Action, int Priority);
}
