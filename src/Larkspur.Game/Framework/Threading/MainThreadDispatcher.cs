namespace Larkspur.Game.Framework;

/// <summary>Runs, each frame and once more at the quit, the actions that any thread has queued.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> ActionQueue = [];
    private static MainThreadDispatcher? instance;

    public static void Enqueue(Action? action)
    {
        if (action != null)
        {
            lock (ActionQueue)
            {
                ActionQueue.Enqueue(action);
            }
        }
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Remove();
            return;
        }

        instance = this;
        Owner.SurviveSceneLoads();
        Host.QuitHandled += DrainAtQuit;
    }

    protected override void OnFrame() => Drain();

    protected override void OnDestroy() => Host.QuitHandled -= DrainAtQuit;

    private static void Drain()
    {
        lock (ActionQueue)
        {
            while (ActionQueue.TryDequeue(out var action))
            {
                action();
            }
        }
    }

    // No further frame will come, so a failing action must not hold back a save that waits behind it.
    private void DrainAtQuit()
    {
        try
        {
            Drain();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            DrainAtQuit();
        }
    }
}
