/*
 * Holds the particle styles for buildings and the methods that play one-off effects with them. The
 * public styles have no burst of their own; most set a rate, for emitters that keep running. The
 * methods combine Flourish pictures, shockwaves and Debris.Throw at a given place, and some add
 * sounds. They keep no state, so they can be called in any order. Several styles are copies of
 * another with a few values replaced, so a change to the base style reaches them too.
 */
namespace Larkspur.Game.Battle;

/// <summary>The dust, sparks and bursts around buildings.</summary>
internal static class BuildingEffects
{
    public static readonly ParticleStyle Smoulder = new()
    {
        SpriteId = "fx/smoke",
        Colors = [Theme.Stone.WithAlpha(0.7f), Theme.Dusk.WithAlpha(0.5f)],
        Burst = 0,
        Lifetime = (1.2f, 1.8f),
        Speed = (0.7f, 1.2f),
        Size = (0.6f, 0.9f),
        EndScale = 2,
        FadeIn = 0.2f,
        Spread = 30,
        Spin = 30,
    };

    public static readonly ParticleStyle Spray = new()
    {
        Colors = [Color.Hex("#8fe9ff"), Color.White],
        Burst = 0,
        Rate = 9,
        Lifetime = (0.5f, 0.7f),
        Speed = (2, 3),
        Size = (0.14f, 0.22f),
        Spread = 70,
        Gravity = 10,
    };

    /// <summary>
    /// It has to stand below Spray: static fields are set in the order of the text, and the copy
    /// would otherwise read Spray before it is set. Lifetime, spread and the zero burst come from
    /// there.
    /// </summary>
    public static readonly ParticleStyle Bubbles = Spray with
    {
        Colors = [Theme.Dusk, Theme.Purple],
        Rate = 3,
        Speed = (0.6f, 1.2f),
        Size = (0.2f, 0.35f),
        Area = new Vector2(0.5f, 0.1f),
        Gravity = 0,
    };

    /// <summary>
    /// The rate matters to a running emitter. Zap throws the same style with a count of its own,
    /// because the burst here is 0.
    /// </summary>
    public static readonly ParticleStyle Crackle = new()
    {
        SpriteId = "fx/lightning-spark",
        Burst = 0,
        Rate = 7,
        Lifetime = (0.12f, 0.22f),
        Speed = (2, 4),
        Size = (0.6f, 0.9f),
        Spin = 200,
    };

    public static readonly ParticleStyle Healing = new()
    {
        SpriteId = "fx/heal-plus",
        Burst = 0,
        Rate = 6,
        Lifetime = (0.8f, 1.1f),
        Speed = (1, 1.5f),
        Spread = 0,
        FadeIn = 0.2f,
    };

    private static readonly ParticleStyle Stars = Debris.Sparks with
    {
        SpriteId = "fx/star",
        Lifetime = (0.5f, 0.8f),
        Speed = (8, 17),
        Size = (0.7f, 1.2f),
        Gravity = 10,
        Spin = 360,
    };

    /// <summary>
    /// Wide and flat, to spread the dust along the lower edge of one tile.
    /// </summary>
    private static readonly ParticleStyle DustAlongACell = Debris.Dust with { Area = new Vector2(1.3f, 0.1f) };
    private static readonly ParticleStyle Wood = Debris.Chips with { SpriteId = "fx/wood-chip" };
    private static readonly ParticleStyle Smoke = Debris.Dust with { Lifetime = (0.5f, 0.9f), Size = (1.4f, 2.4f), Speed = (2, 7) };
    private static readonly ParticleStyle Oil = Debris.Drops with { SpriteId = "fx/oil-drop", Speed = (8, 16), Size = (0.6f, 1) };

    private static readonly ParticleStyle Notes = new()
    {
        SpriteId = "fx/note",
        Lifetime = (0.7f, 0.9f),
        Speed = (2, 3),
        Size = (0.7f, 0.9f),
        Spread = 90,
    };

    public static void FootDust(BuildingController building, int puffsPerCell)
    {
        foreach (var tile in building.tiles)
        {
            // Only tiles in the row at local Z 0 raise dust, one unit below their position. Two
            // such tiles with 3 puffs each give 6, however many rows stand above. The comparison
            // is exact, so a tile slightly off 0 gives none.
            if (tile.Owner.LocalPosition.Z == 0)
            {
                Debris.Throw(DustAlongACell, tile.Position - Vector3.UnitZ, puffsPerCell, Theme.Cream);
            }
        }
    }

    /// <summary>It grows with the building and with its level.</summary>
    public static void MergeBurst(BuildingController building)
    {
        var center = building.Center;
        // A building of size 2 by 1 at level 3 gets 2.5 + 2 + 0.75 = 5.25, provided Looks is at
        // least 3. Levels above Looks add nothing more, which keeps the burst from outgrowing the
        // board.
        var radius = 2.5f + Math.Max(building.Size.X, building.Size.Y) + (0.25f * Math.Min(building.Level, BuildingSettings.Looks));
        new Flourish("fx/rays", 2.4f * radius, 0.8f) { Color = Theme.LightGold, Scale = (0.3f, 1), Turn = 50 }.OnGround(center);
        new Flourish("fx/glow", 1.6f * radius, 0.3f) { Scale = (0.5f, 1), FadeOut = 1 }.InAir(center);
        Debris.Shockwave(radius, Theme.LightGold).InAir(center);
        // The star count isn't capped by Looks: level 3 throws 12, and each further level adds 2.
        Debris.Throw(Stars, center, 6 + (2 * building.Level), Theme.Gold);
        Debris.Throw(Debris.Sparks, center, 10);
    }

    /// <summary>
    /// Level 1 throws wood chips and higher levels the ordinary ones.
    /// </summary>
    public static void Splinters(BuildingController building, int count) =>
        Debris.Throw(building.Level == 1 ? Wood : Debris.Chips, building.Center, count);

    public static void Collapse(BuildingController building)
    {
        // Chips fly from the center and smoke rises from each tile, so both grow with the
        // footprint: 4 tiles give 20 chips and 28 puffs.
        Splinters(building, 8 + (3 * building.tiles.Count));
        foreach (var tile in building.tiles)
        {
            Debris.Throw(Smoke, tile.Position, 7, Theme.Parchment);
        }
    }

    public static void Glint(Vector3 position, Color color) => Debris.Throw(Debris.Sparks, position + Debris.Chest, 7, color);

    public static void Sawdust(Vector3 position) => Debris.Throw(Wood, position, 8);

    /// <summary>
    /// The random angle keeps repeated flashes from looking alike. CannonSmoke and Zap reuse it
    /// with a larger width.
    /// </summary>
    public static void MuzzleFlash(Vector3 position, Color color, float width = 1.4f) =>
        new Flourish("fx/spark", width, 0.14f) { Color = color, Scale = (0.5f, 1), Angle = CosmeticRandom.Around(45) }.InAir(position);

    public static void CannonSmoke(Vector3 position)
    {
        MuzzleFlash(position, Theme.Gold, 2.6f);
        Debris.Throw(Debris.Dust, position, 5, Theme.Stone);
    }

    /// <summary>
    /// LightningRenderer calls this once for each unit that a bolt reaches. The color tints only
    /// the flash, not the sparks.
    /// </summary>
    public static void Zap(Vector3 position, Color color)
    {
        MuzzleFlash(position, color, 2.4f);
        Debris.Throw(Crackle, position, 3);
    }

    public static void AuraPulse(Vector3 position, float radius, Color color)
    {
        SoundManager.Play("AuraPulse");
        Debris.Shockwave(radius, color).OnGround(position);
    }

    /// <summary>
    /// Makes no sound itself, unlike AuraPulse, and its ring is fainter.
    /// </summary>
    public static void Drumbeat(Vector3 position, float radius)
    {
        Debris.Shockwave(radius, Theme.LightGold.WithAlpha(0.3f)).OnGround(position);
        Debris.Throw(Notes, position + Debris.Chest, 1);
    }

    /// <summary>
    /// All sizes follow the radius, so the picture matches the area passed in: a radius of 4 gives
    /// a splash 6 wide and an explosion 4 wide.
    /// </summary>
    public static void BurningOil(Vector3 position, float radius)
    {
        SoundManager.Play("OilPour");
        SoundManager.Play("Explosion");
        new Flourish("fx/oil-splash", 1.5f * radius, 2.2f) { Scale = (0.6f, 1) }.OnGround(position);
        new Flourish("fx/explosion", radius, 0.4f) { Scale = (0.4f, 1.1f) }.InAir(position);
        Debris.Shockwave(radius, Theme.Orange).InAir(position);
        Debris.Throw(Oil, position, 16);
        // The style is copied on each call because its area depends on the radius: 4 gives 3.4
        // both ways, which holds the flames inside the splash.
        var flames = Debris.Flames with { Area = new Vector2(0.85f * radius), Lifetime = (0.6f, 1.3f), Size = (1.3f, 2.1f) };
        Debris.Throw(flames, position, 24);
    }
}
