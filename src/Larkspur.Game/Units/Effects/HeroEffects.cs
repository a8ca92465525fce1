/*
 * Draws the heroes' attacks and powers out of Flourish pictures, particles and a sound. A call
 * hands over its pictures and returns, with no state kept between calls, so a lasting effect is
 * either one long picture or a call that is repeated. Storm draws the clouds once for the whole
 * duration, while StormStrike draws a single round of bolts; the two meet only if they are given
 * the same center.
 */
using static Larkspur.Game.Units.Debris;

namespace Larkspur.Game.Units;

internal static class HeroEffects
{
    private const float CloudHeight = 7;

    private static readonly Color Healing = Color.Hex("#d8ffa0");
    private static readonly Color StormBlue = Color.Hex("#7fd8ff");

    public static void SplashStrike(Vector3 from, Vector3 to, float radius, Color color)
    {
        // Dropping Y before normalising keeps the slash's offset of 1.6 at full length in the
        // plane that is drawn. The slash then swings from 25 degrees on one side of this aim to 25
        // on the other.
        var direction = (to - from).WithY(0).Normalized();
        new Flourish("fx/slash", 3.6f, 0.22f) { Color = color, Angle = AngleOf(direction) + 25, Turn = -50, Scale = (0.7f, 1) }
            .InAir(from + direction * 1.6f + Chest);
        Shockwave(radius, color.WithAlpha(0.7f)).OnGround(to);
        UnitEffects.Hit(to + Chest, 1.8f);
    }

    public static void Whirlwind(Vector3 center, float radius)
    {
        Disc(radius, Theme.Gold, 0.6f).OnGround(center);
        Shockwave(radius, Theme.Gold).OnGround(center);
        ImpactEffects.Crack(radius).OnGround(center);
        new Flourish("fx/swirl", radius * 2.2f, 0.5f) { Color = Theme.LightGold, Scale = (0.5f, 1), Turn = -330 }
            .InAir(center + Chest * 0.6f);
        // Eight slashes fly outward, their centres going from 0.45 of the radius to 0.95 of it, so
        // they end within the disc.
        for (var angle = 0; angle < 360; angle += 45)
        {
            new Flourish("fx/slash", 2.8f, 0.35f) { Angle = angle, Travel = Heading(angle).XZ() * radius * 0.5f }
                .InAir(center + Heading(angle) * radius * 0.45f);
        }

        Throw(Sparks, center + Chest, 16, Theme.Gold);
    }

    /// <summary>Each pulse's circle lasts into the next, so the aura seems to stay.</summary>
    public static void HealPulse(Vector3 center, float radius)
    {
        (Disc(radius, Healing.WithAlpha(0.7f), 1.1f) with { FadeOut = 0.8f }).OnGround(center);
        (Shockwave(radius, Theme.LightGold) with { Seconds = 0.8f }).OnGround(center);
        new Flourish("fx/rays", 7, 0.9f) { Color = Theme.LightGold, Scale = (0.5f, 1), Turn = 30 }.OnGround(center + Chest);
        for (var i = 0; i < 8; i++)
        {
            var mote = new Flourish("fx/spark", 0.8f, 0.6f) { Color = Theme.LightGold, Travel = new Vector2(0, 1.5f), Scale = (0.2f, 1) };
            (mote with { Delay = i * 0.06f }).InAir(center + SpotInDisc(i, 8, radius));
        }
    }

    public static void ArrowRain(Vector3 center, float radius)
    {
        const int Arrows = 34;

        // Arrows fall for longer in a wider rain: this long in one of radius 22.
        const float WideRainRadius = 22;
        const float WideRainFallSeconds = 0.7f;
        const float ShortestFall = 0.05f;
        // The time follows the radius: 0.35 s at 11 and 0.7 s at 22. The lower bound takes over
        // below about 1.6 and keeps the time above zero, since EffectLayer counts a picture
        // without duration as finished.
        var fallSeconds = MathF.Max(WideRainFallSeconds * radius / WideRainRadius, ShortestFall);
        // Serves as both path and starting offset: an arrow begins at spot - fall, 2 to the side
        // and 8 up, travels this vector and so ends on its spot.
        var fall = new Vector3(2, 0, -8);
        Disc(radius, Theme.LightGold, 0.9f).OnGround(center);
        Shockwave(radius, Theme.Green).OnGround(center);
        for (var i = 0; i < Arrows; i++)
        {
            var spot = center + SpotInDisc(i, Arrows, radius * 0.95f);
            // The copies below share this random delay. The falling arrow does not fade, and the
            // one on the ground starts as it ends, so the arrow seems to stick.
            var arrow =
                new Flourish("projectiles/arrow-gold", 2.1f, fallSeconds) { Angle = AngleOf(fall), Delay = CosmeticRandom.Range(0, 0.4f) };
            (arrow with { Travel = fall.XZ(), FadeOut = 0 }).InAir(spot - fall);
            (arrow with { Delay = arrow.Delay + fallSeconds, Seconds = 0.6f }).OnGround(spot);
            new Flourish("fx/hit", 1.2f, 0.15f) { Delay = arrow.Delay + fallSeconds, Scale = (0.4f, 1) }.InAir(spot);
        }
    }

    public static void Storm(Vector3 center, float radius, float seconds)
    {
        const int Clouds = 7;
        (Disc(radius, Theme.Dusk, seconds + 0.2f) with { FadeOut = 0.15f }).OnGround(center);
        new Flourish("fx/range-circle", 2 * radius, seconds + 0.2f) { Color = StormBlue, FadeOut = 0.15f, Turn = 90 }.OnGround(center);
        for (var i = 0; i < Clouds; i++)
        {
            // Runs from -0.75 to 0.75 of the radius: at 8 the clouds stand 2 apart, from -6 to 6.
            // The divisor must be a float, as whole-number division would give 0 for all but the
            // last.
            var across = (i / (Clouds - 1f) - 0.5f) * radius * 1.5f;
            var color = i % 2 == 0 ? Theme.Dusk : Color.Hex("#7a70b4");
            new Flourish("fx/puff", radius * 0.8f, seconds + 0.2f) { Color = color, Scale = (0.8f, 1.1f), FadeOut = 0.15f }
                .InAir(center + new Vector3(across, 0, CloudHeight + i % 2 * 0.8f));
        }
    }

    /// <summary>The bolts of one strike, spread over the time until the next.</summary>
    public static void StormStrike(Vector3 center, float radius, float seconds)
    {
        const int Bolts = 3;
        var bolt = Sprites.Get("fx/lightning-bolt");
        Shockwave(radius, StormBlue).OnGround(center);
        for (var i = 0; i < Bolts; i++)
        {
            var spot = Heading(CosmeticRandom.Around(180)) * (radius * CosmeticRandom.Range(0.2f, 0.75f));
            var (delay, width) = (i * seconds / Bolts, 2.2f);
            // The height wanted over the height that the bolt has at this width. The spot is still
            // relative to the center here, as CloudHeight is; at a Z of 1 the bolt has to be 6
            // tall.
            var stretch = (CloudHeight - spot.Z) / (width * bolt.Size.Y / bolt.Size.X);
            new Flourish(bolt.Id, width, 0.24f) { Stretch = stretch, Delay = delay }.InAir(center + spot);
            new Flourish("fx/lightning-spark", 2.6f, 0.28f) { Delay = delay, Scale = (0.5f, 1), Turn = 40 }.InAir(center + spot);
        }
    }

    public static void Revival(Vector3 feet)
    {
        Shockwave(4, Theme.LightGold).OnGround(feet);
        // Centred a unit above the ring, at the chest, though the ground layer draws both; the
        // rays open from 2.7 across to 9.
        new Flourish("fx/rays", 9, 0.9f) { Color = Theme.LightGold, Scale = (0.3f, 1), Turn = 60 }.OnGround(feet + Chest);
        Throw(Sparks, feet + Chest, 20, Theme.Gold);
        SoundManager.Play("Revive");
    }
}
