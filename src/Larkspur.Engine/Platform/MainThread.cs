namespace Larkspur.Engine.Platform;

/// <summary>Brings the results of outside work back into the frame.</summary>
public static class MainThread
{
    /// <summary>Calls back once the task has ended, well or badly, and never before the next frame.</summary>
    public static void After(Task task, Action then) => RoutineRunner.Start(Await(task, then), null);

    private static IEnumerator<Wait> Await(Task task, Action then)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => task.IsCompleted);
        then();
    }
}
