/*
 * Holds the particle styles that Throw emits, and the angles and shapes that other effects build
 * on. Angles are in degrees in the XZ plane, counted from +X toward +Z. Shockwave and Disc just
 * describe a Flourish: nothing shows until the caller passes it to OnGround or InAir, so its
 * values can still be changed on a copy.
 */
namespace Larkspur.Game.Units;

/// <summary>The small things that fly about in a fight, and the sums that effects share.</summary>
internal static class Debris
{
    public static readonly ParticleStyle Dust = new()
    {
        SpriteId = "fx/puff",
        Lifetime = (0.3f, 0.5f),
        Speed = (2, 5),
        Size = (0.8f, 1.3f),
        EndScale = 0.4f,
        Drag = 5,
        Spin = 90,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        SpriteId = "fx/spark",
        Lifetime = (0.25f, 0.5f),
        Speed = (4, 10),
        Size = (0.5f, 0.95f),
        EndScale = 0.2f,
        Drag = 4,
    };

    public static readonly ParticleStyle Drops = new()
    {
        SpriteId = "fx/dot",
        Lifetime = (0.35f, 0.55f),
        Speed = (4, 9),
        Size = (0.35f, 0.7f),
        EndScale = 0.5f,
        Spread = 140,
        Gravity = 26,
    };

    /// <summary>
    /// Keeps the lifetime, spread, gravity and end scale of Drops. Static fields are set in the
    /// order in which they are written, so this has to stay below Drops.
    /// </summary>
    public static readonly ParticleStyle Chips =
        Drops with { SpriteId = "fx/stone-chip", Size = (0.6f, 1.1f), Speed = (6, 12), Spin = 500 };

    public static readonly ParticleStyle Flames = new()
    {
        SpriteId = "fx/flame",
        Burst = 1,
        Rate = 7,
        Lifetime = (0.4f, 0.6f),
        Speed = (1, 2),
        Size = (0.9f, 1.3f),
        EndScale = 0.4f,
        Spread = 30,
        Area = new Vector2(0.6f, 0.5f),
        FadeIn = 0.15f,
    };

    /// <summary>From a unit's feet to its chest.</summary>
    public static Vector3 Chest => Vector3.UnitZ;

    public static void Throw(ParticleStyle style, Vector3 position, int count, Color? color = null)
    {
        // While effects are foreseen, the style is merely requested, in the colour that the real
        // throw would use; both branches must therefore turn a null colour into the same one.
        if (EffectLayer.IsForeseeing)
        {
            SpritePreloader.RequestInWorld(style, color ?? Color.White);
        }
        else
        {
            EffectLayer.Air?.Emit(style, position, count, color ?? Color.White);
        }
    }

    /// <summary>
    /// Undoes Heading, within -180 to 180: (0, 0, 1) gives 90, and a zero direction gives 0.
    /// </summary>
    public static float AngleOf(Vector3 direction) => MathF.Atan2(direction.Z, direction.X) * Num.RadiansToDegrees;

    public static Vector3 Heading(float degrees) =>
        new(MathF.Cos(degrees * Num.DegreesToRadians), 0, MathF.Sin(degrees * Num.DegreesToRadians));

    /// <summary>One of a number of spots that cover a disc evenly, from the middle outward, without looking ruled.</summary>
    public static Vector3 SpotInDisc(int index, int count, float radius) =>
        Heading(index * 137.5f + CosmeticRandom.Around(25)) * (radius * MathF.Sqrt((index + 0.5f) / count));

    /// <summary>
    /// A Flourish's width is its full span, hence twice the radius; at radius 4 the ring grows from
    /// 2 across to 8.
    /// </summary>
    public static Flourish Shockwave(float radius, Color color) =>
        new("fx/shockwave", 2 * radius, 0.45f) { Color = color, Scale = (0.25f, 1) };

    public static Flourish Disc(float radius, Color color, float seconds) => new("fx/area-disc", 2 * radius, seconds) { Color = color };
}
