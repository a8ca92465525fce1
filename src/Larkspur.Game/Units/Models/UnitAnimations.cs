/*
 * Builds the animator graph that plays a unit's clips, chosen by its attack motion and by whether
 * it is heavy. For looks this pair up in a shared cache and has Build make the graph on the first
 * request. Build joins the clips of UnitClips and AttackClips with transitions that read the
 * animator's parameters, so whoever sets those parameters steers the graph without naming a state.
 * MostStretch goes through the tracks of the same cached graph.
 */
namespace Larkspur.Game.Units;

/// <summary>The state machine that all units share; only the clips differ with the way they move.</summary>
[ProcessWide]
internal static class UnitAnimations
{
    /// <summary>
    /// Transitions name their target by these strings, so a state and the transitions into it must
    /// share a constant.
    /// </summary>
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Sprint = "Sprint";
    private const string Attack = "Attack";
    private const string Special = "Special";
    private const string Victory = "Victory";
    private const string Stunned = "Stunned";
    private const string Dead = "Dead";
    /// <summary>
    /// Divides the length of the walk clip: steps of 0.5 become 0.3125 at a sprint, with the same
    /// tracks.
    /// </summary>
    private const float SprintPace = 1.6f;

    /// <summary>
    /// Units with the same key share one graph, so nothing in it may belong to a single unit:
    /// conditions are handed the animator, and behaviours are given as factories.
    /// </summary>
    private static readonly Dictionary<(AttackMotion, bool), AnimatorGraph> Graphs = [];

    /// <param name="isHeavy">A boss, whose steps are slower.</param>
    public static AnimatorGraph For(AttackMotion motion, bool isHeavy)
    {
        if (!Graphs.TryGetValue((motion, isHeavy), out var graph))
        {
            Graphs[(motion, isHeavy)] = graph = Build(motion, isHeavy);
        }

        return graph;
    }

    /// <summary>The most that any of the clips stretches a figure or a part of it, across or up, against its rest.</summary>
    public static float MostStretch(AttackMotion motion, bool isHeavy) =>
        For(motion, isHeavy).States.SelectMany(state => state.Clip.Tracks)
            .Where(track => track.Channel is Channel.Width or Channel.Height)
            .Aggregate(1f, (most, track) => MathF.Max(most, track.Curve.Highest));

    private static AnimatorGraph Build(AttackMotion motion, bool isHeavy)
    {
        // The second entry does not look at SpecialAttack, so both hold when that flag is set.
        // Keep Special first.
        Transition[] startAttack =
        [
            new(Special)
            {
                Trigger = AnimatorParameters.Attack,
                When = it => Is(it, UnitState.Attack) && it.GetBool(AnimatorParameters.SpecialAttack),
            },
            new(Attack) { Trigger = AnimatorParameters.Attack, When = it => Is(it, UnitState.Attack) },
        ];

        Transition stop = new(Idle) { When = it => !Is(it, UnitState.Moving) };
        Transition walk = new(Walk) { When = it => Is(it, UnitState.Moving) };
        Transition cheer = new(Victory) { When = it => it.GetBool(AnimatorParameters.Victory) };
        Transition reel = new(Stunned) { Trigger = AnimatorParameters.Stuned, When = it => Is(it, UnitState.Stun) };
        Transition recover = new(Idle) { When = it => it.GetBool(AnimatorParameters.Unstuned) };
        Transition speedUp = new(Sprint) { When = it => it.GetBool(AnimatorParameters.Sprint) };
        Transition slowDown = new(Walk) { When = it => !it.GetBool(AnimatorParameters.Sprint) };
        var steps = UnitClips.Walk(motion, isHeavy);
        return new AnimatorGraph(
            new AnimatorState(Idle, UnitClips.Idle(motion)) { Transitions = [.. startAttack, walk, cheer, reel] },
            MovingState(Walk, steps, speedUp),
            MovingState(Sprint, steps with { Length = steps.Length / SprintPace }, slowDown),
            AttackState(Attack, AttackClips.Classic(motion)),
            AttackState(Special, AttackClips.Special(motion)),
            new AnimatorState(Victory, UnitClips.Cheer()),
            new AnimatorState(Stunned, UnitClips.Reel()) { Transitions = [recover] },
            new AnimatorState(Dead, UnitClips.Fall(motion)))
        {
            // Covers death for all states, so none lists Dead itself.
            FromAnyState = [new(Dead) { When = it => it.GetBool(AnimatorParameters.IsDead) }],
        };

        // A moving unit has no direct way to Victory or Stunned: once its state is no longer
        // Moving, stop leads to Idle, which has both.
        AnimatorState MovingState(string name, AnimationClip clip, Transition changePace) => new(name, clip)
        {
            Behaviour = motion == AttackMotion.Hop ? () => new HopAnimBehaviour() : null,
            Transitions = [.. startAttack, stop, changePace],
        };

        // Walking, cheering or reeling can cut an attack short, but no transition leads straight
        // into another attack; that one starts from Idle or a moving state.
        AnimatorState AttackState(string name, AnimationClip clip) => new(name, clip)
        {
            SpeedParameter = AnimatorParameters.AttackDurationFactor,
            Behaviour = () => new AttackAnimBehaviour(),
            Transitions = [new(Idle) { After = 1 }, walk, cheer, reel],
        };
    }

    private static bool Is(Animator animator, UnitState state) => animator.GetInt(AnimatorParameters.State) == (int)state;
}
