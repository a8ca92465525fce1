/*
 * Composes each boss attack from Flourish pictures, with particles added for Cleave, using the
 * shapes and angles of Debris. Nothing here deals damage or keeps state: a call hands over its
 * pictures and returns, and their delays spread them over time. The caller supplies the measures
 * of the area, so the drawing matches the harm only if both use the same values.
 */
using static Larkspur.Game.Units.Debris;

namespace Larkspur.Game.Units;

/// <summary>The bosses' attacks, each drawn over just the area that it hurts.</summary>
internal static class BossEffects
{
    /// <summary>
    /// Both pictures last for the given time and do not fade, so they vanish at its end. The ring
    /// closes in: at radius 4 it shrinks from 12 across to 8, the size of the disc.
    /// </summary>
    public static void LandingMark(Vector3 position, float radius, float seconds)
    {
        (Disc(radius, Theme.Red, seconds) with { FadeOut = 0 }).OnGround(position);
        (Shockwave(radius, Theme.Red) with { Seconds = seconds, Scale = (1.5f, 1), FadeOut = 0 }).OnGround(position);
    }

    public static void Stomp(Vector3 center, float radius, Color color)
    {
        const int Puffs = 10;
        Disc(radius, color, 0.45f).OnGround(center);
        Shockwave(radius, Color.White).OnGround(center);
        for (var i = 0; i < Puffs; i++)
        {
            // Puffs are 36 degrees apart before the jitter. At radius 5 the centre of each goes
            // from 2.75 to 4.75, and so stays inside the disc.
            var outward = Heading(i * 360f / Puffs + CosmeticRandom.Around(12));
            new Flourish("fx/puff", 1.6f, 0.4f) { Color = color, Travel = outward.XZ() * radius * 0.4f, Scale = (0.5f, 1), Turn = 60 }
                .InAir(center + outward * radius * 0.55f);
        }
    }

    /// <summary>The ground breaks open, from the boss outward.</summary>
    public static void Quake(Vector3 origin, Vector3 direction, float angle, float length, Color color)
    {
        Cone(origin, direction, angle, length, Theme.Wood);
        // At length 7 the spots lie at 2, 3.2, 4.4, 5.6 and 6.8; at length 2 or less there are
        // none, and the cone shows alone. The delay grows with the distance, to just under 0.25 s,
        // which makes the crack run outward.
        for (var distance = 2f; distance < length; distance += 1.2f)
        {
            var spot = origin + Heading(AngleOf(direction) + CosmeticRandom.Around(angle * 0.35f)) * distance;
            var delay = distance / length * 0.25f;
            (ImpactEffects.Crack(3.2f) with { Delay = delay }).OnGround(spot);
            new Flourish("fx/puff", 2.2f, 0.4f) { Color = color, Delay = delay, Scale = (0.4f, 1) }.InAir(spot);
            new Flourish("projectiles/stone", 1.3f, 0.45f) { Delay = delay, Travel = new(CosmeticRandom.Around(1), 2), Turn = 200 }
                .InAir(spot);
        }
    }

    public static void Breath(Vector3 mouth, Vector3 origin, Vector3 direction, float angle, float length)
    {
        const int Tongues = 16;
        Cone(origin, direction, angle, length, Theme.Orange);
        for (var i = 0; i < Tongues; i++)
        {
            var spot =
                origin + Heading(AngleOf(direction) + CosmeticRandom.Around(angle / 2)) * (length * CosmeticRandom.Range(0.45f, 0.95f));
            // A tongue takes 0.22 s from the mouth to its spot, and the flame there starts 0.2 s
            // after it sets off, so one runs into the other.
            var (way, delay) = (spot - mouth, i * 0.018f);
            var tongue = new Flourish("projectiles/fireball", 2.8f, 0.22f) { Scale = (0.3f, 1), FadeOut = 0.1f };
            (tongue with { Angle = AngleOf(way), Travel = way.XZ(), Delay = delay }).InAir(mouth);
            Flame(1.7f, delay + 0.2f).InAir(spot);
        }
    }

    public static void Cleave(Vector3 center, Vector3 direction, float radius, Color color)
    {
        Disc(radius, color, 0.45f).OnGround(center);
        Shockwave(radius, color).OnGround(center);
        // The slash starts 70 degrees to one side and turns back 140, which centres its sweep on
        // the direction. That must have length 1 for the offsets to match the radius.
        new Flourish("fx/slash", radius * 1.7f, 0.35f) { Color = Theme.Orange, Angle = AngleOf(direction) + 70, Turn = -140 }
            .InAir(center + direction * radius * 0.3f + Chest);
        Throw(Sparks, center + direction * radius * 0.6f, 10, Theme.Orange);
    }

    /// <summary>Rings of flame: one for the blast and one for each aftershock.</summary>
    public static void Hellfire(Vector3 center, float radius, float interval, int aftershocks)
    {
        const int PerRing = 14;
        // One interval for the blast and one for each aftershock: 0.5 s and 3 aftershocks make 2
        // s, with rings at 0, 0.5, 1 and 1.5 s.
        var seconds = interval * (aftershocks + 1);
        new Flourish("fx/scorch", radius * 2, seconds + 0.6f) { Scale = (0.8f, 1) }.OnGround(center);
        Disc(radius, Theme.Red, seconds).OnGround(center);
        new Flourish("fx/explosion", radius * 1.5f, 0.4f) { Scale = (0.3f, 1), Turn = 30 }.OnGround(center);
        for (var ring = 0; ring <= aftershocks; ring++)
        {
            (Shockwave(radius, Theme.Orange) with { Delay = ring * interval }).OnGround(center);
            for (var i = 0; i < PerRing; i++)
            {
                // Each ring is turned by half a gap, about 13 degrees, against the one before, so
                // its flames rise between the previous ones.
                var outward = Heading((i + ring / 2f) * 360 / PerRing);
                (Flame(2.3f, ring * interval) with { Travel = outward.XZ() * radius * 0.4f }).InAir(center + outward * radius * 0.55f);
            }
        }
    }

    private static Flourish Flame(float width, float delay) => new("fx/flame", width, 0.5f) { Delay = delay, Scale = (0.4f, 1) };

    // The picture opens by a right angle, and is squeezed to the one asked for.
    private static void Cone(Vector3 origin, Vector3 direction, float angle, float length, Color color) =>
        new Flourish("fx/cone", length, 0.7f)
        {
            Color = color,
            Angle = AngleOf(direction),
            Stretch = MathF.Tan(angle / 2 * Num.DegreesToRadians) * MathF.Sqrt(2),
            Scale = (0.6f, 1),
        }.OnGround(origin);
}
