/*
 * Checks when routines start, resume and stop. Nearly all of them are made by Note, which writes
 * "began", waits once and writes "ended", so a missing "ended" means that the routine was stopped
 * or is still waiting. One probe, made afresh for each test, hosts them.
 */
namespace Larkspur.Tests;

public class RoutineTests : EngineTest
{
    private readonly Probe host;

    /// <summary>
    /// The probe gets a list of its own, which keeps its lifecycle entries out of the Journal that
    /// the tests compare.
    /// </summary>
    public RoutineTests() => host = new SceneObject("host").Add(new Probe("host", []));

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_follows_its_own_clock()
    {
        Time.Scale = 0;
        host.StartRoutine(Note("game", Wait.Seconds(1)));
        host.StartRoutine(Note("real", Wait.RealSeconds(1)));
        host.StartRoutine(Note("end", Wait.EndOfFrame));
        host.StartRoutine(Note("zero", Wait.Seconds(0)));
        AssertJournal("game began, real began, end began, zero began");

        Engine.Step();
        // A wait of zero seconds ends in the next frame even while game time stands still.
        AssertJournal("zero ended, end ended");
        Engine.Run(1);
        AssertJournal("real ended");
        Time.Scale = 2;
        // At double speed, thirty frames of 1/60 second make one second of game time, so after 29
        // the wait must still hold.
        Engine.Step(29);
        AssertJournal("");
        Engine.Step();
        AssertJournal("game ended");
    }

    [Fact]
    public void A_routine_started_in_a_frame_does_not_resume_in_that_frame()
    {
        // The routine starts within the frame that Step runs, and its wait for a frame must not
        // count that one.
        host.EachFrame = () => host.StartRoutine(Note("r", Wait.Frame));

        Engine.Step();

        AssertJournal("r began");
    }

    [Fact]
    public void Stopping_a_waiter_stops_its_inner_steps_but_not_a_routine_of_its_own()
    {
        var own = host.StartRoutine(Note("own", Wait.Seconds(1)));
        host.StartRoutine(Note("a", Wait.For(own))).Stop();
        // Here the inner steps are a bare enumerator and die with "b". Above, "a" waits for a
        // routine that was started by itself and goes on to wake "c".
        host.StartRoutine(Note("b", Wait.For(Note("inner", Wait.Seconds(1))))).Stop();
        host.StartRoutine(Note("c", Wait.For(own)));

        Engine.Run(2);

        AssertJournal("own ended, c ended", "began");
    }

    [Fact]
    public void Routines_stop_with_their_object_and_do_not_start_on_an_inactive_one()
    {
        host.StartRoutine(Note("old", Wait.Frame));
        host.Owner.SetActive(false);
        // Refused before its first part runs, so not even "began" is written. Switching the object
        // on again does not bring "old" back either.
        host.StartRoutine(Note("refused", Wait.Frame));
        host.Owner.SetActive(true);

        Engine.Step(2);

        AssertJournal("old began");
    }

    [Fact]
    public void An_exception_ends_that_routine_only()
    {
        Engine.ExpectsExceptions = true;
        // The condition is false while frame 0 lasts and throws later, so the error arises within
        // a step and not in StartRoutine. A single error after three steps shows that the routine
        // is dropped.
        host.StartRoutine(Note("broken", Wait.Until(() => Time.Frame > 0 ? throw new InvalidOperationException() : false)));
        host.StartRoutine(Note("sound", Wait.Frame));

        Engine.Step(3);

        AssertJournal("sound ended", "began");
        Assert.Single(Engine.Errors);
    }

    private IEnumerator<Wait> Note(string name, Wait wait)
    {
        Journal.Add($"{name} began");
        yield return wait;
        Journal.Add($"{name} ended");
    }
}
