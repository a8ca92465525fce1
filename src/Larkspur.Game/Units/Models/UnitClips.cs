/*
 * Composes the clips for everything but attacks out of the tracks that Moves makes. Key times are
 * fractions of a clip's length, so a clip can be shortened, as the sprint does, without touching
 * its keys. Looping clips begin and end a cycle in the same pose, or they would jerk at the seam.
 * The attack motion picks the variant: Hop and Dive have their own ways of moving, and the rest
 * walk on legs.
 */
using static Larkspur.Game.Units.Moves;

namespace Larkspur.Game.Units;

/// <summary>How units stand, walk, cheer and fall. A rig ignores the tracks of parts that it lacks.</summary>
internal static class UnitClips
{
    /// <summary>Raised at each end of the stretch of a slime's hop that it spends in the air.</summary>
    public const string JumpEvent = "Jump";

    /// <summary>
    /// The hop's height curve and its events share these two times, so the model's jumping flag
    /// changes just as the slime leaves or meets the ground. In a hop of length 0.65 that is at
    /// 0.13 and 0.52.
    /// </summary>
    private const float TakeOff = 0.2f;
    private const float Landing = 0.8f;

    /// <summary>
    /// A diver stays in the air even when idle. For the others Squash widens the figure as it
    /// sinks: a height of 0.9 gives a width of 1.07.
    /// </summary>
    public static AnimationClip Idle(AttackMotion motion) => motion == AttackMotion.Dive ? Fly() : new(1.4f, Loops: true)
    {
        Tracks =
        [
            .. Squash((0, 1), (0.5f, motion == AttackMotion.Hop ? 0.9f : 0.965f), (1, 1)),
            Sway("head", 2),
            Sway("weapon", 4),
            Sway("cape", 4),
            Sway("tail", 8),
            .. Flap(1, 6),
        ],
    };

    /// <summary>
    /// The legs swing with opposite signs and are furthest apart at 0.25 and 0.75, just where the
    /// body is lowest.
    /// </summary>
    public static AnimationClip Walk(AttackMotion motion, bool isHeavy) => motion switch
    {
        AttackMotion.Hop => Hop(isHeavy),
        AttackMotion.Dive => Fly(),
        _ => new(isHeavy ? 1 : 0.5f, Loops: true)
        {
            Tracks =
            [
                Lift(Figure, (0, 0.18f), (0.25f, 0), (0.5f, 0.18f), (0.75f, 0), (1, 0.18f)),
                Sway(Figure, isHeavy ? 3 : 4),
                Sway("leg-front", isHeavy ? 16 : 26),
                Sway("leg-back", isHeavy ? -16 : -26),
                Sway("weapon", -10),
                Sway("shield", 7),
                Sway("head", -3),
                Sway("cape", 10),
                Sway("tail", 10),
                .. Flap(1, 16),
            ],
        },
    };

    public static AnimationClip Cheer() => new(0.4f, Loops: true)
    {
        Tracks =
        [
            Lift(Figure, (0, 0), (0.4f, 0.9f), (0.8f, 0)),
            Turn("weapon", (0, 10), (0.4f, 30), (1, 10)),
            .. Squash((0, 1), (0.3f, 1.08f), (0.9f, 0.9f), (1, 1)),
        ],
    };

    public static AnimationClip Reel() => new(0.9f, Loops: true) { Tracks = [Sway(Figure, 9), Sway("head", -14)] };

    /// <summary>
    /// Does not loop, so the last keys are the pose it ends in: a slime 0.28 high and about 1.5
    /// wide, other units tipped over by 84 degrees.
    /// </summary>
    public static AnimationClip Fall(AttackMotion motion) => new(0.45f)
    {
        Tracks = motion == AttackMotion.Hop
            ? [.. Squash((0, 1), (0.25f, 1.25f), (0.7f, 0.22f), (1, 0.28f))]
            :
            [
                Turn(Figure, (0, 0), (0.65f, 88), (0.8f, 78), (1, 84)),
                Lift(Figure, (0, 0), (0.3f, 0.8f), (0.65f, 0.2f), (0.8f, 0.35f), (1, 0.25f)),
                Push(Figure, (0, 0), (1, 0.4f)),
                Turn("weapon", (0, 0), (1, -50)),
                Turn("leg-front", (0, 0), (1, 25)),
            ],
    };

    private static AnimationClip Fly() => new(0.8f, Loops: true)
    {
        Tracks = [Lift(Figure, (0, 0), (0.5f, 0.35f), (1, 0)), Sway("tail", 12), .. Flap(3, 22)],
    };

    /// <summary>
    /// The events must stay a pair, because the model toggles its flag at each one; a single event
    /// would leave it reversed on the next hop.
    /// </summary>
    private static AnimationClip Hop(bool isHeavy) => new(isHeavy ? 1.1f : 0.65f, Loops: true)
    {
        Events = [(TakeOff, JumpEvent), (Landing, JumpEvent)],
        Tracks =
        [
            Lift(Figure, (0, 0), (TakeOff, 0), (0.5f, isHeavy ? 1.5f : 1), (Landing, 0)),
            Lift("head", (0.5f, 0), (0.75f, 0.4f), (0.9f, 0)),
            .. Squash((0, 1), (0.14f, 0.75f), (0.3f, 1.2f), (0.6f, 1.02f), (0.78f, 1.1f), (0.88f, 0.74f), (1, 1)),
        ],
    };
}
