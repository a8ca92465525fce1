/*
 * Turns a settings object into a finished building: Build picks a factory by the settings' type,
 * and the factory creates the controller, wraps it in a BuildingView and hands the controller
 * back. The view's constructor fills in fields of the controller, and healthBar is touched only
 * after it has run. What a kind adds, such as weapon motion or particles, is mostly hooked to the
 * controller's events by lambdas, which also keep the view reachable once the factory has
 * returned. Kinds that shoot are passed on to TowerTemplates.
 */
namespace Larkspur.Game.Battle;

/// <summary>Gives each kind of settings its controller, and adds to the common view what only that kind has.</summary>
internal static class BuildingTemplates
{
    /// <summary>
    /// The first type that matches wins, so settings derived from another listed type must stand
    /// above it. A type without an arm ends in the ArgumentException, so a new kind needs a line
    /// here before it can be built.
    /// </summary>
    public static BuildingController Build(BuildingSettings settings) => settings switch
    {
        HomeBuildingSettings => TowerTemplates.Home(settings),
        TurretBuildingSettings => TowerTemplates.Turret(settings),
        TeslaTurretBuildingSettings => TowerTemplates.Tesla(settings),
        CatapultBuildingSettings => TowerTemplates.Catapult(settings),
        MortarBuildingSettings => TowerTemplates.Mortar(settings),
        GraveyardBuildingSettings => Spawner(new PassiveUnitSpawnBuildingController(), settings, Theme.Purple),
        UnitSpawnBuildingSettings => Barracks(settings),
        BarricadeBuildingSettings barricade => Barricade(barricade),
        OilCauldronBuildingSettings => OilCauldron(settings),
        BankBuildingSettings => Bank(settings),
        BannerBuildingSettings => new BuildingView(new BannerBuildingController(), settings).Building,
        SawmillBuildingSettings => Sawmill(settings),
        XPBuildingBuildingSettings => Library(settings),
        FountainBuildingSettings => Aura(new FountainBuildingController(), settings, BuildingEffects.Spray),
        SupplyBuildingSettings => Aura(new SupplyBuildingController(), settings, null),
        WarDrumBuildingSettings drum => WarDrum(drum),
        HeroBuildingSettings => Hero(settings),
        _ => throw new ArgumentException($"No building is made from {settings.GetType().Name}.", nameof(settings)),
    };

    private static SpawnerController Barracks(BuildingSettings settings)
    {
        var barracks = Spawner(new UnitSpawnBuildingController(), settings, Theme.Cream);
        barracks.healthBar.showCooldownBarByDefault = true;
        BuildingBarsView.AddFullSign(barracks.healthBar);
        return barracks;
    }

    private static SpawnerController Spawner(SpawnerController spawner, BuildingSettings settings, Color dust)
    {
        var view = new BuildingView(spawner, settings);
        // Measured from the middle of the footprint in sprite units, so a deeper building gets a
        // lower door: 8 - 64 = -56 for a depth of one, 8 - 128 = -120 for two.
        var door = new Vector2(settings.type == BuildingType.ArcherBuilding ? -64 : 0, 8 - (64 * settings.Size.Y));
        spawner.spawnPoint = view.Point("Door", door);
        // The door's position is read when a unit appears, not when the handler is made, so the
        // dust rises there wherever the building has been moved to.
        spawner.UnitSpawned += () =>
        {
            view.Motion.Squash(0.1f);
            Debris.Throw(Debris.Dust, spawner.spawnPoint.Position, 5, dust);
        };
        return spawner;
    }

    private static BarricadeController Barricade(BarricadeBuildingSettings settings)
    {
        var barricade = new BarricadeController();
        // The thorns hang below Art, so they squash with the barricade. The controller gets their
        // object, not the renderer.
        barricade.thornVisual = SpriteRenderer.Create(new BuildingView(barricade, settings).Art, settings.thorns.Id, 1).Owner;
        return barricade;
    }

    private static OilCauldronBuildingController OilCauldron(BuildingSettings settings)
    {
        var cauldron = new OilCauldronBuildingController();
        var view = new BuildingView(cauldron, settings);
        view.AddRangePreview(Theme.Orange);
        view.AddAmbience(BuildingEffects.Bubbles, new Vector2(0, 30));
        cauldron.Exploded += () => BuildingEffects.BurningOil(cauldron.Position, cauldron.Radius);
        return cauldron;
    }

    private static BankBuildingController Bank(BuildingSettings settings)
    {
        var bank = new BankBuildingController();
        var view = new BuildingView(bank, settings);
        bank.healthBar.showCooldownBarByDefault = true;
        bank.OnCooldownDone += () =>
        {
            view.Motion.Squash(0.08f);
            BuildingEffects.Glint(bank.Center, Theme.Teal);
        };
        return bank;
    }

    private static SawmillBuildingController Sawmill(BuildingSettings settings)
    {
        var sawmill = new SawmillBuildingController();
        var view = new BuildingView(sawmill, settings);
        // Firing sets the Saw pose back to t = 0, where its angle is 1080 degrees, three whole
        // turns. That extra dies away while the steady -120 degrees a second goes on, so the blade
        // races and then idles.
        var blade = view.AddWeaponMotion(WeaponPoses.Saw);
        sawmill.OnCooldownDone += () =>
        {
            blade.Fire();
            view.Motion.Squash(0.12f);
            BuildingEffects.Sawdust(blade.JointPosition);
        };
        return sawmill;
    }

    private static XPBuildingBuildingController Library(BuildingSettings settings)
    {
        var library = new XPBuildingBuildingController();
        var view = new BuildingView(library, settings);
        library.OnCooldownDone += () =>
        {
            view.Motion.Squash(0.15f);
            BuildingEffects.Glint(library.Center, Theme.LightGold);
        };
        return library;
    }

    private static NeighbourAuraController Aura(NeighbourAuraController aura, BuildingSettings settings, ParticleStyle? ambience)
    {
        var view = new BuildingView(aura, settings);
        if (ambience != null)
        {
            view.AddAmbience(ambience, new Vector2(0, 45));
        }

        // A pulse of 1.5 cells reaches from the middle of the anchor cell to the far edge of the
        // cell beside it: half a cell, then one whole.
        aura.Landed += () => BuildingEffects.AuraPulse(aura.Position, 1.5f * BattleLayout.CellSize, Theme.Teal);
        return aura;
    }

    private static WarDrumBuildingController WarDrum(WarDrumBuildingSettings settings)
    {
        var drum = new WarDrumBuildingController();
        var view = new BuildingView(drum, settings);
        view.AddRangePreview(Theme.Orange);
        drum.rangeRing = view.AddCircle(Theme.LightGold, strength: 0.65f);
        // The circle has a diameter of 1, so its scale is its diameter: a range of 3 gives 6.
        // RangeRenderer divides by this scale, so the range must be above zero.
        drum.rangeRing.LocalScale = new Vector3(2 * settings.effectRange);
        var healing = BuildingEffects.Healing with { Area = new Vector2(0.9f * settings.effectRange) };
        // Does not start when activated, so whoever holds healingPs has to play it.
        drum.healingPs = drum.Owner.Add(new ParticleEmitter(healing) { Loops = true, PlaysOnActivate = false });
        drum.healingPs.SortingOrder = DrawOrder.Effects;
        drum.Landed += () => BuildingEffects.AuraPulse(drum.Position, settings.effectRange, Theme.Orange);
        drum.Owner.Add(new DrumBeat(drum, view.AddWeaponMotion(WeaponPoses.Sticks), view.Motion));
        return drum;
    }

    private static HeroBuilding Hero(BuildingSettings settings)
    {
        var post = new HeroBuilding();
        new BuildingView(post, settings).AddRangePreview(Theme.LightGold);

        // The hero is taller than its cell, and is picked up by the head as well. Lying low, this yields to the building behind.
        post.Owner.Add(new BoxCollider { Size = new Vector3(2.4f, 0.2f, 2.4f), Offset = new Vector3(0, -1, 2.6f) });
        return post;
    }
}
