/*
 * Checks the order in which the engine calls components, scenes and pooled instances. Probes write
 * each call into the shared Journal, the test moves the engine on with Step or Run, and
 * AssertJournal compares the entries as one comma-separated string. Each comparison covers only
 * what was noted since the last check or Clear, and the optional further arguments name words
 * whose entries are left out. Changes such as loading or destroying are only requested by the test
 * and take effect inside a later step, so the place of Step among the calls is part of what is
 * tested.
 */
namespace Larkspur.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void A_loading_scene_creates_then_activates_everything_before_any_first_frame()
    {
        Stage.Define("Menu", () =>
        {
            // The inner call runs first, so "a" exists before "b" and owns it. That leaves "a" and
            // "hidden" as the scene's two roots, which is why Roots[1] below is "hidden".
            NewProbe("b", NewProbe("a").Owner);
            // Switched off while the scene is still being built, so even its creation is held back
            // until SetActive(true) further down.
            NewProbe("hidden").Owner.SetActive(false);
            Journal.Add("built");
        });

        Stage.Load("Menu");
        // Two steps give the probes just one frame, since the load itself takes up the other.
        Engine.Step(2);
        AssertJournal("built, a created, b created, a activated, b activated, a first, b first, a frame, b frame, a late, b late");

        Stage.Scenes[1].Roots[1].SetActive(true);
        AssertJournal("hidden created, hidden activated");
    }

    [Fact]
    public void A_frame_runs_input_frames_routines_tweens_animators_late_frames_end_of_frame_and_destruction_in_that_order()
    {
        var host = NewProbe("host");
        var doomed = NewProbe("doomed");
        var idle = new AnimatorState("Idle", new AnimationClip(1, Loops: true)) { Behaviour = () => new Witness(Journal) };
        host.Owner.Add(new Animator(new AnimatorGraph(idle)));
        host.StartRoutine(EveryFrame());
        Tweens.Float(null, 0, 1, 10, _ => Journal.Add("tween"));
        Touch.FingerDown += _ => Journal.Add("input");
        // Gets the first-frame calls out of the way, so that the journal below holds an ordinary
        // frame.
        Engine.Step();
        Journal.Clear();

        // The host runs before the doomed probe, yet the doomed one still gets its own frame and
        // late frame, because Destroy only marks it.
        host.EachFrame = doomed.Owner.Destroy;
        // No Step follows, so this call has to run the frame that delivers the touch.
        Engine.FingerDown(Screen.Bounds.Center);

        AssertJournal(
            "input, host frame, doomed frame, routine, tween, animator, host late, doomed late, end of frame, doomed deactivated, doomed destroyed");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var killer = NewProbe("killer");
        var victim = NewProbe("victim");
        killer.EachFrame = victim.Owner.Destroy;
        Journal.Clear();

        Engine.Step();

        // The killer's own entries are left out. The victim was marked before its very first frame
        // and still goes through the whole of it.
        AssertJournal("victim first, victim frame, victim late, victim deactivated, victim destroyed", "killer");
        Assert.False(victim.IsAlive());
        Assert.Equal([killer.Owner], Stage.Main.Roots);
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_next_is_created_and_survivors_stay()
    {
        Stage.Define("Menu", () =>
        {
            NewProbe("menu");
            NewProbe("survivor").Owner.SurviveSceneLoads();
        });
        Stage.Define("Game", () => NewProbe("game"));
        var menu = Stage.Load("Menu");
        Engine.Step(2);
        Journal.Clear();

        Stage.Load("Game");
        // Asked for after the new load, yet the menu's destruction must come first in the journal.
        Stage.Unload(menu);
        Engine.Step();

        // Only "frame" and "late" entries are left out, so a "game first" would show up here: the
        // new scene gets no frame in the step that creates it.
        AssertJournal("menu deactivated, menu destroyed, game created, game activated", "frame", "late");
        Assert.NotNull(Stage.Find("survivor"));
        Assert.Empty(Stage.Main.Roots);
    }

    [Fact]
    public void An_exception_ends_one_components_frame_only()
    {
        Engine.ExpectsExceptions = true;
        // The probe notes its frame before it calls EachFrame, so "broken frame" is written
        // although the call throws. It is made before "sound" to show that the components after it
        // still run.
        NewProbe("broken").EachFrame = () => throw new InvalidOperationException("oops");
        NewProbe("sound");
        Journal.Clear();

        Engine.Step(2);

        AssertJournal("broken frame, sound frame, broken frame, sound frame", "first", "late");
        // One error for each of the two steps: a component that throws is called again in the next
        // frame.
        Assert.Equal(2, Engine.Errors.Count());
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_unless_told_otherwise()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), Rotation = Rotations.Euler(90, 0, 0), LocalScale = new(2) };
        var kept = new SceneObject("kept") { Position = new(0, 1, 0) };
        var carried = new SceneObject("carried") { Position = new(0, 1, 0) };

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPlacement: false);

        // The kept object stays at (0, 1, 0) with a world scale of 1. The carried one reads (0, 1,
        // 0) as local: doubled to (0, 2, 0), turned 90 degrees about X to (0, 0, 2), then moved by
        // 10 along X to (10, 0, 2).
        Assert.Equal(0, Vector3.Distance(new(0, 1, 0), kept.Position), 0.001f);
        Assert.Equal(Vector3.One, kept.Scale);
        Assert.Equal(0, Vector3.Distance(new(10, 0, 2), carried.Position), 0.001f);
    }

    [Fact]
    public void The_pool_reuses_an_instance_once_and_loses_it_with_its_parent()
    {
        var template = new Template<Probe>(() => NewProbe("p"));
        var parent = new SceneObject("parent");
        var first = Pool.Spawn(template, parent);
        // Three returns of one instance: a delayed one that is still pending when the others
        // happen, and two at once, of which the second must change nothing.
        Pool.Despawn(first, delay: 0.5f);
        Pool.Despawn(first);
        Pool.Despawn(first);

        Assert.Same(first, Pool.Spawn(template, parent));
        AssertJournal("p created, p activated, p deactivated, p activated");
        // Had the double return filed the instance twice, this second Spawn would hand it out
        // again while it is in use.
        Assert.NotSame(first, Pool.Spawn(template, parent));
        // Runs past the half second of the delayed return, which must not take the instance away
        // from its new user.
        Engine.Run(1);
        Assert.True(first.IsRunning);

        Pool.Despawn(first);
        parent.Destroy();
        Engine.Step();
        Assert.True(Pool.Spawn(template).IsAlive());
    }

    /// <summary>
    /// Joining the names puts whatever did not reset into the failure message.
    /// </summary>
    [Fact]
    public void Every_static_returns_to_a_fresh_start() => Assert.Equal("", string.Join(", ", StaticState.Escapes));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pool_never_hands_out_what_is_about_to_be_destroyed(bool isReturnedFirst)
    {
        var list = new SceneObject("list");
        var template = new Template<Probe>(() => NewProbe("entry"));
        var old = Pool.Spawn(template, list);
        if (isReturnedFirst)
        {
            Pool.Despawn(old);
        }

        // The children are only marked here and live until the step. In that gap the old entry
        // must not be handed out, whether it was already in the pool (true) or is returned only
        // afterwards (false).
        list.DestroyChildren();
        Pool.Despawn(old);
        var fresh = Pool.Spawn(template, list);
        Engine.Step();

        Assert.Equal([fresh.Owner], list.Children);
    }

    private IEnumerator<Wait> EveryFrame()
    {
        while (true)
        {
            // The first part of a routine runs inside StartRoutine, so waiting before the first
            // entry keeps the journal free of a "routine" from outside a frame.
            yield return Wait.Frame;
            Journal.Add("routine");
            yield return Wait.EndOfFrame;
            Journal.Add("end of frame");
        }
    }

    private sealed class Witness(List<string> journal) : StateBehaviour
    {
        public override void OnUpdate(Animator animator, float normalizedTime) => journal.Add("animator");
    }
}
