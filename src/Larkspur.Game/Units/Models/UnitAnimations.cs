namespace Larkspur.Game.Units;

/// <summary>The state machine that all units share; only the clips differ with the way they move.</summary>
[ProcessWide]
internal static class UnitAnimations
{
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Attack = "Attack";
    private const string Special = "Special";
    private const string Victory = "Victory";
    private const string Dead = "Dead";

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

    public static bool IsMidHop(Animator animator) =>
        animator.State.Name == Walk && animator.NormalizedTime % 1 is >= UnitClips.TakeOff and < UnitClips.Landing;

    private static AnimatorGraph Build(AttackMotion motion, bool isHeavy)
    {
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
        return new AnimatorGraph(
            new AnimatorState(Idle, UnitClips.Idle(motion)) { Transitions = [.. startAttack, walk, cheer] },
            new AnimatorState(Walk, UnitClips.Walk(motion, isHeavy)) { Transitions = [.. startAttack, stop] },
            AttackState(Attack, AttackClips.Classic(motion)),
            AttackState(Special, AttackClips.Special(motion)),
            new AnimatorState(Victory, UnitClips.Cheer()),
            new AnimatorState(Dead, UnitClips.Fall(motion)))
        {
            FromAnyState = [new(Dead) { When = it => it.GetBool(AnimatorParameters.IsDead) }],
        };

        AnimatorState AttackState(string name, AnimationClip clip) => new(name, clip)
        {
            SpeedParameter = AnimatorParameters.AttackDurationFactor,
            Behaviour = () => new AttackAnimBehaviour(),
            Transitions = [new(Idle) { After = 1 }, walk, cheer],
        };
    }

    private static bool Is(Animator animator, UnitState state) => animator.GetInt(AnimatorParameters.State) == (int)state;
}
