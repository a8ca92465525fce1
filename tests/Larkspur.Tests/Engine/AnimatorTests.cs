/*
 * Checks how an Animator walks its graph of states, raises clip events and poses the parts below
 * its object. The constructor builds a unit whose trigger is already set, so the first step of the
 * engine takes it from Idle to Attack. Behaviours and events write to the inherited Journal, and
 * AssertJournal compares only what was added since the last check. Tests that read positions call
 * PoseAll after stepping and before looking.
 */
namespace Larkspur.Tests;

public class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        var swing = new AnimationClip(1) { Events = [(0.5f, "hit")], Tracks = [new("arm", Channel.Y, Curve.Linear)] };
        // Attack lasts half a second here: its clip is one second long and "pace" is set to 2. It
        // returns to Idle after one pass, and Idle has no tracks, so the arm goes back to rest.
        var graph = new AnimatorGraph(
            new AnimatorState("Idle", new AnimationClip(1, Loops: true)) { Transitions = [new("Attack") { Trigger = "Attack" }] },
            new AnimatorState("Attack", swing)
            {
                SpeedParameter = "pace",
                Behaviour = () => new Witness(Journal),
                Transitions = [new("Idle") { After = 1 }],
            });
        animator = new SceneObject("unit").Add(new Animator(graph));
        animator.EventRaised += Journal.Add;
        arm = new SceneObject("arm", animator.Owner);
        animator.SetTrigger("Attack");
        animator.SetFloat("pace", 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_at_a_clip_s_end_is_raised_once_when_a_frame_stops_exactly_there(bool loops)
    {
        var clip = new AnimationClip(1, loops) { Events = [(1, "done")] };
        var hand = new SceneObject("hand").Add(new Animator(new AnimatorGraph(new AnimatorState("Drop", clip))));
        hand.EventRaised += Journal.Add;

        // The second update lands exactly on 1, the event's time. The two after it would show a
        // second "done" if the end were counted again, either by a clip resting there or by the
        // next round of a loop.
        Array.ForEach([0.5f, 0.5f, 0.25f, 0.25f], hand.Update);

        AssertJournal("done");
    }

    [Fact]
    public void A_triggered_state_plays_once_at_its_speed_and_moves_its_part_up_the_screen()
    {
        // The first step goes to the change of state and the other 16 play the clip at double
        // speed: 16 * 2/60 = 16/30, just past the "hit" at 0.5.
        Engine.Step(17);
        Animator.PoseAll();
        AssertJournal("enter, hit");
        Assert.Equal(16 / 30f, arm.Position.Z, 0.001f);

        Engine.Step(16);
        AssertJournal("exit");
        Engine.Run(2);
        Animator.PoseAll();
        AssertJournal("");
        Assert.Equal(Vector3.Zero, arm.Position);
    }

    [Fact]
    public void Every_figure_of_a_crowd_takes_its_pose_also_one_whose_part_is_followed_or_held_by_another_figure()
    {
        var raise = new AnimatorGraph(new AnimatorState("Raise", new AnimationClip(1) { Tracks = [new("arm", Channel.Y, Curve.Linear)] }));
        var figures = Enumerable.Range(0, 80).Select(i =>
        {
            var figure = new SceneObject($"figure {i}") { Position = new Vector3(i * 10, 0, 0) }.Add(new Animator(raise));
            new SceneObject("arm", figure.Owner);
            return figure;
        }).ToList();

        // A collider hears of its arm's moves, and a figure held in another's arm is moved with it.
        var followed = figures[3].Owner.Find("arm")!;
        var collider = new SceneObject("body", followed).Add(new SphereCollider { Radius = 0.1f });
        figures[8].Owner.SetParent(figures[7].Owner.Find("arm"));
        Engine.Step(15);

        Animator.PoseAll();

        // Fifteen steps of 1/60 second bring the linear track to 0.25. The local position is
        // compared because figure 8 hangs from a moving arm.
        Assert.All(figures, figure => Assert.Equal(0.25f, figure.Owner.Find("arm")!.LocalPosition.Z, 0.001f));
        var found = new List<Collider>();
        // The radii add up to 0.15, less than the 0.25 the arm has moved, so a collider left at
        // the old place would not be found.
        Space.OverlapSphere(followed.Position, 0.05f, found);
        Assert.Equal([collider], found);
    }

    [Fact]
    public void Disabling_freezes_and_deactivation_resets_without_an_exit()
    {
        Engine.Step(5);
        animator.Enabled = false;
        Engine.Run(2);
        Assert.Equal("Attack", animator.State.Name);

        // Deactivation clears the parameters and the state. A second "enter" would mean that the
        // trigger had survived, and an "exit" that the state had been left in the ordinary way.
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        animator.Enabled = true;
        Engine.Run(2);

        AssertJournal("enter");
        Assert.Equal(0, animator.GetFloat("pace"));
    }

    private sealed class Witness(List<string> journal) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => journal.Add("enter");

        public override void OnExit(Animator animator) => journal.Add("exit");
    }
}
