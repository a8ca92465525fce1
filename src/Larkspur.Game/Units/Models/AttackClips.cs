/*
 * Builds attack clips out of keyframe tracks. TracksOf picks the tracks of a motion; Classic uses
 * them as they are, and Special adds a squash and a leap that lands at the moment of the hit. Blow
 * turns a drawn and a hit value into keys at shared times, and Lunge applies it to the whole
 * figure.
 */
using static Larkspur.Game.Units.Moves;

namespace Larkspur.Game.Units;

/// <summary>How units attack. Each clip winds up, snaps to the hit at its middle, and recovers.</summary>
/// <remarks>Every clip lasts exactly one second: the model's speed factor for an attack period counts on it.</remarks>
internal static class AttackClips
{
    private const float Length = 1;

    /// <summary>
    /// These four times must keep rising. Winding up takes 0.38 seconds and the strike only 0.12,
    /// which makes the snap.
    /// </summary>
    private const float Drawn = 0.38f;
    /// <summary>
    /// Shared with AttackAnimBehaviour, which calls the controller's attack just past this point,
    /// so that pose and damage stay together.
    /// </summary>
    private const float Hit = AttackAnimBehaviour.AttackEventPos;
    private const float Held = 0.62f;
    private const float Done = 0.95f;

    public static AnimationClip Classic(AttackMotion motion) => new(Length) { Tracks = TracksOf(motion) };

    /// <summary>The classic attack with a leap under it, so that the player sees it coming.</summary>
    public static AnimationClip Special(AttackMotion motion) => new(Length)
    {
        Tracks =
        [
            .. TracksOf(motion),
            Lift(Figure, (0.12f, 0), (Drawn, 1.6f), (Hit, 0)),
            .. Squash((0, 1), (0.12f, 0.85f), (0.3f, 1.12f), (0.46f, 1.05f), (0.54f, 0.82f), (0.8f, 1)),
        ],
    };

    /// <summary>
    /// Hop is the one motion without an arm of its own and takes the last one, as would any motion
    /// added without an arm.
    /// </summary>
    private static Track[] TracksOf(AttackMotion motion) => motion switch
    {
        AttackMotion.Swing =>
            [Turn("weapon", Blow(28, -70)), Turn("shield", Blow(-6, 12)), Turn("cape", Blow(6, -14)), .. Lunge(0.35f, 9)],
        AttackMotion.Thrust => [Turn("weapon", Blow(-45, -62)), Push("weapon", Blow(-0.25f, 0.35f)), .. Lunge(0.45f, 5)],
        AttackMotion.Shoot =>
            [Push("weapon", Blow(-0.16f, 0.1f)), Turn("weapon", Blow(14, 8)), Turn("head", Blow(5, 0)), .. Lunge(0.12f, 3)],
        AttackMotion.Cast =>
            [Lift("weapon", Blow(0.35f, 0.1f)), Turn("weapon", Blow(14, -26)), Turn("cape", Blow(8, -10)), .. Lunge(0.2f, 6)],
        AttackMotion.Slam =>
            [Turn("weapon", Blow(135, 15)), .. Squash((0, 1), (Drawn, 1.08f), (0.54f, 0.88f), (Done, 1)), .. Lunge(0.5f, 7)],
        AttackMotion.Breathe => [Push("head", Blow(-0.3f, 0.35f)), Turn("head", Blow(16, -10)), .. Flap(2, 20), .. Lunge(0.4f, 6)],
        AttackMotion.Dive => [Lift(Figure, Blow(0.6f, -0.5f)), .. Flap(4, 24), .. Lunge(0.7f, 20)],
        _ =>
        [
            Lift(Figure, (0.2f, 0), (0.37f, 0.9f), (Hit, 0)),
            Push(Figure, (0.2f, 0), (Hit, 0.5f), (Done, 0)),
            .. Squash((0, 1), (0.2f, 0.7f), (0.35f, 1.2f), (0.55f, 0.7f), (0.75f, 1.05f), (1, 1)),
        ],
    };

    /// <summary>
    /// Blow(28, -70) goes from 0 to 28 at 0.38, to -70 at 0.5, holds until 0.62 and is back at 0 by
    /// 0.95, so no offset is left when the clip ends.
    /// </summary>
    private static (float, float)[] Blow(float drawn, float hit) => [(0, 0), (Drawn, drawn), (Hit, hit), (Held, hit), (Done, 0)];

    /// <summary>
    /// The figure first moves a little the other way: reach 0.5 and lean 7 give -0.175 and 4.9 when
    /// drawn, then 0.5 and -7 at the hit.
    /// </summary>
    private static Track[] Lunge(float reach, float lean) =>
        [Push(Figure, Blow(-reach * 0.35f, reach)), Turn(Figure, Blow(lean * 0.7f, -lean))];
}
