namespace Larkspur.Engine.Routines;

/// <summary>Resumes the waiting routines in the order in which they first paused.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Waiting = [];

    /// <param name="host">Null for the engine's own routines, which nothing stops.</param>
    public static Routine Start(IEnumerator<Wait> steps, Component? host)
    {
        var routine = new Routine(steps, host);
        if (host != null && (host.IsGone || !host.Owner.IsActive))
        {
            routine.Stop();
        }

        routine.Run(starting: true);
        if (!routine.IsDone)
        {
            Waiting.Add(routine);
        }

        return routine;
    }

    public static void Resume(bool endOfFrame)
    {
        var count = Waiting.Count;
        for (var i = 0; i < count; i++)
        {
            Waiting[i].ResumeIfDue(endOfFrame);
        }

        Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
