/*
 * Composes what is seen of a hit from short-lived flourishes and thrown particles. Show picks the
 * mix by look and sizes it by radius and colour, with a shockwave first when an area is hit. Its
 * fire look goes through Explosion, which can also be called directly, as can Crack and
 * BurningGround. The class keeps no state between calls, so any of them may run in any order.
 */
using static Larkspur.Game.Units.Debris;

namespace Larkspur.Game.Units;

/// <summary>What is seen where something lands or blows up.</summary>
internal static class ImpactEffects
{
    private const int Icicles = 9;

    /// <param name="radius">Of the area that is hit; 0 for a single target.</param>
    public static void Show(ImpactLook look, Vector3 position, float radius, Color color)
    {
        if (radius > 0)
        {
            Shockwave(radius, color).OnGround(position);
        }

        switch (look)
        {
            case ImpactLook.Spark:
                UnitEffects.Hit(position, 1.1f);
                break;
            case ImpactLook.Magic:
                // The added 2 gives a single target a glow as well: radius 0 makes a width of 2,
                // radius 3 makes 5.
                new Flourish("fx/glow", 2 + radius, 0.3f) { Color = color, Scale = (0.6f, 1.2f) }.InAir(position);
                Throw(Sparks, position, 6, color);
                break;
            case ImpactLook.Fire:
                Explosion(position, radius);
                break;
            case ImpactLook.Rock:
                // Crack and puff scale with the radius alone: a radius of 2 gives widths of 2.8
                // and 2.6. The thrown pieces keep their number.
                Crack(radius * 1.4f).OnGround(position);
                new Flourish("fx/puff", radius * 1.3f, 0.4f) { Color = Theme.Parchment, Scale = (0.4f, 1), FadeOut = 0.8f }
                    .InAir(position);
                Throw(Chips, position, 9);
                Throw(Dust, position, 6, Theme.Parchment);
                break;
            case ImpactLook.Splash:
                new Flourish("fx/puff", radius * 1.6f, 0.8f) { Color = color.WithAlpha(0.8f), Scale = (0.4f, 1), Stretch = 0.7f }
                    .OnGround(position);
                Throw(Drops, position, 12, color);
                break;
            case ImpactLook.Frost:
                Disc(radius, color, 1).OnGround(position);
                for (var i = 0; i < Icicles; i++)
                {
                    // Each icicle starts 0.02 seconds after the one before, so the ninth waits
                    // 0.16 seconds and the cluster sprouts instead of popping up at once.
                    var icicle = new Flourish("projectiles/ice-shard", 4.5f, 0.8f) { Scale = (0.3f, 1), Delay = i * 0.02f };
                    (icicle with { Angle = 90 + CosmeticRandom.Around(25) })
                        .InAir(position + SpotInDisc(i, Icicles, radius * 0.85f) + Chest);
                }

                break;
        }
    }

    public static Flourish Crack(float width) =>
        new("fx/crack", width, 1.2f) { Angle = CosmeticRandom.Around(180), Color = Color.White.WithAlpha(0.8f) };

    public static void Explosion(Vector3 position, float radius)
    {
        new Flourish("fx/scorch", radius * 1.5f, 1.5f) { Angle = CosmeticRandom.Around(180) }.OnGround(position);
        new Flourish("fx/explosion", 1 + radius * 1.2f, 0.32f) { Scale = (0.35f, 1), Turn = 25 }.InAir(position);
        Throw(Sparks, position, 8, Theme.Orange);
    }

    /// <summary>
    /// The fire picture is placed where the patch is at the call, while the flames are added to the
    /// patch object itself.
    /// </summary>
    public static void BurningGround(SceneObject patch, float radius, float seconds)
    {
        new Flourish("fx/fire-patch", 2 * radius, seconds) { Scale = (0.9f, 1), FadeOut = 0.15f, Color = Color.White.WithAlpha(0.85f) }
            .OnGround(patch.Position);
        var flames = Flames with { Area = new Vector2(radius * 0.8f), Rate = radius * 5, Burst = 5 };
        // Emission stops one longest flame lifetime early, so that the last flames burn out by the
        // end of the given seconds: 4 seconds with flames of up to 0.8 emit for 3.2.
        patch.Add(new ParticleEmitter(flames) { Duration = seconds - flames.Lifetime.Max, SortingOrder = DrawOrder.Effects });
    }
}
