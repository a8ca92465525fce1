/*
 * Drives an iterator of waits across frames. RoutineRunner calls Run once to start it, then
 * ResumeIfDue on each pass; Step advances to the next yield and records its wait. Nested steps
 * take over as the current iterator while their callers wait on a stack, so stopping the routine
 * ends the whole chain.
 */
namespace Larkspur.Engine.Routines;

/// <summary>A piece of work that runs in steps over several frames. Started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component? host;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueAt;
    private long waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps, Component? host)
    {
        this.steps = steps;
        this.host = host;
        host?.Adopt(this);
    }

    /// <summary>Finished, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Does nothing when the routine is already done.</summary>
    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            host?.Release(this);
        }
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        // A wait yielded in this frame is not rechecked until the next, except one for another
        // routine, which may have finished since.
        var rested = endOfFrame || waitingSinceFrame != Time.Frame || wait.Kind == Wait.WaitKind.Routine;
        if (!IsDone && rested && endOfFrame == (wait.Kind == Wait.WaitKind.EndOfFrame))
        {
            Run(starting: false);
        }
    }

    internal void Run(bool starting)
    {
        try
        {
            var goOn = starting || IsWaitOver();
            // A step may stop its own routine, so IsDone is tested before each further step.
            while (goOn && !IsDone)
            {
                goOn = Step();
            }
        }
        catch (Exception exception)
        {
            // A failure in nested steps ends the whole routine; the callers are not resumed.
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Runs to the next yield and tells whether the step after it follows at once.</summary>
    private bool Step()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
            {
                // The caller continues in the same frame, just after its yield.
                steps = callers.Pop();
                return true;
            }

            Stop();
            return false;
        }

        wait = steps.Current;
        waitingSinceFrame = Time.Frame;
        dueAt = (wait.Kind == Wait.WaitKind.RealTime ? Time.RealNow : Time.Now) + wait.Duration;
        if (wait.Kind == Wait.WaitKind.Steps)
        {
            (callers ??= []).Push(steps);
            steps = (IEnumerator<Wait>)wait.Subject!;
            return true;
        }

        // Timed waits pause here even when already due, so Seconds(0) still costs a frame.
        return wait.Kind is Wait.WaitKind.Routine or Wait.WaitKind.Condition && IsWaitOver();
    }

    private bool IsWaitOver() => wait.Kind switch
    {
        Wait.WaitKind.GameTime => Time.Now >= dueAt,
        Wait.WaitKind.RealTime => Time.RealNow >= dueAt,
        Wait.WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        Wait.WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };
}
