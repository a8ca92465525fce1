/*
 * Assembles the scene object of a unit when the template made by UnitTemplate runs Build. The
 * controller comes first, because its class then decides the model's class, the strength of the
 * flash, the place of the damage numbers and the size of the HUD. BuildModel hangs a model with a
 * stand below the root, and the stand carries shadow, figure and fire point. Build then adds the
 * status effects, which start switched off, and stores the pieces in the UnitReference on the
 * root.
 */
namespace Larkspur.Game.Units;

/// <summary>Puts a unit's object together from its template.</summary>
internal static class UnitView
{
    /// <summary>
    /// UnitTemplate.Check demands a part of this name, and BuildModel relies on that when it looks
    /// the shadow up without a null test.
    /// </summary>
    public const string Shadow = "shadow";

    /// <summary>The ring on the ground under a unit, in its side's colour.</summary>
    public const string Circle = "fx/ring";

    private const float BodyRadius = 0.5f;
    private const float DragonHeadRest = -24;

    public static UnitController Build(UnitType type, UnitTemplate template)
    {
        var root = new SceneObject($"{type}");
        var parts = root.Add<UnitReference>();
        var unit = root.Add(NewController(template.controller));
        var height = template.Height;
        // A boss gets a radius of 4 * 0.5 = 2, every other unit 0.5.
        parts.body = root.Add(new SphereCollider { Radius = type.IsBoss() ? 4 * BodyRadius : BodyRadius, IsTrigger = true });
        parts.unitMovement = template.movement == UnitMovementType.BasicMovement
            ? root.Add<UnitBasicMovement>()
            : root.Add(new UnitNavmeshMovement { agent = root.Add<NavigationAgent>() });

        var circleWidth = CircleWidth(type);
        parts.groundedCircle = Picture(root, Circle, DrawOrder.Units - 1, circleWidth, 0);
        // Multiplied rather than assigned, because Picture has already set the scale that gives
        // the ring its width; only its upright axis shrinks.
        parts.groundedCircle.Owner.LocalScale *= new Vector3(1, 1, 0.45f);

        var model = parts.unitModel = BuildModel(root, unit, template);
        parts.firePoint = new SceneObject("Fire point", model.stand) { LocalPosition = template.firePoint.OnGround() };
        // Sized by the figure: at a height of 2 the ice is 2.1 wide and sits 0.84 up. The glue
        // below goes by the ring's width instead.
        parts.freezeFX = Hidden(Picture(model.Owner, "fx/ice", 3, height * 1.05f, height * 0.42f));
        parts.oilGlueFX = Hidden(Picture(model.Owner, "fx/glue", 3, circleWidth * 1.15f, 0.15f));
        var flames = new ParticleEmitter(Debris.Flames) { Loops = true, SortingOrder = 4 };
        parts.burningFX = Hidden(new SceneObject("Flames", model.Owner) { LocalPosition = Vector3.UnitZ * height * 0.3f }.Add(flames));
        parts.burningFX.LocalScale = Vector3.One * (type.IsBoss() ? 2 : 1);

        // Outside the model's group: bars among the sprites would make a crowd several times slower to draw.
        var hud = new SceneObject("HUD", root) { LocalPosition = Vector3.UnitZ * (height + 0.1f) };
        hud.LocalScale = Vector3.One * (unit is SpecialAttacker ? UnitHUDController.SpecialScale : 1);
        parts.unitHUD = hud.Add(new UnitHUDController { SortingOrder = DrawOrder.Bars, Width = UnitHUDController.WidthOf(type) });
        return unit;
    }

    /// <summary>Across, in world units.</summary>
    public static float CircleWidth(UnitType type) => type.IsBoss() ? 6 : type.IsHero() ? 3.2f : 2;

    /// <summary>
    /// Melee has no arm of its own, so a kind that is added to the enum but not here becomes a
    /// melee unit without any error.
    /// </summary>
    private static UnitController NewController(ControllerKind kind) => kind switch
    {
        ControllerKind.Range => new URangeController(),
        ControllerKind.Mage => new UMageController(),
        ControllerKind.King => new UHeroKing(),
        ControllerKind.Paladin => new UheroPaladin(),
        ControllerKind.ElfArcher => new UHeroElfArcher(),
        ControllerKind.ElectricGoddess => new UHeroElectricGoddess(),
        ControllerKind.Demon => new UBossDemonController(),
        ControllerKind.Dragon => new UBossDragonController(),
        ControllerKind.Golem => new UBossGolemController(),
        ControllerKind.Slime => new UBossSlimeController(),
        ControllerKind.Zombie => new UBossZombieController(),
        _ => new UMeleeController(),
    };

    private static IUnitModel BuildModel(SceneObject root, UnitController unit, UnitTemplate template)
    {
        var owner = new SceneObject("Model", root);
        // The controller's class goes first: template.model counts only for units that are neither
        // hero nor boss.
        IUnitModel model = unit switch
        {
            UHeroController => new HeroModel2D(),
            UBossController => new BossModel2D(),
            _ => template.model == UnitModelType.Model2D ? new UnitModel2D() : new UnitModel3D(),
        };
        model.group = owner.Add(new SortingGroup { SortingOrder = DrawOrder.Units });
        model.stand = new SceneObject("Stand", owner);

        var rig = Rig.Create(model.stand, template.skins[0].Id, sortingOrder: 2);
        rig.Owner.Name = Moves.Figure;
        // Under the stand the shadow no longer follows what the figure does by itself, such as a
        // hop.
        rig.Find(Shadow)!.Owner.SetParent(model.stand, keepWorldPlacement: false);
        if (model is UnitModel2D flat)
        {
            // Part i of the rig is paired with part i of every skin, so all skins need the same
            // parts in the same order, which UnitTemplate.Check compares by name.
            flat.sprites =
                [.. rig.Parts.Select((part, i) => new Sprite2DElement(part, [.. template.skins.Select(skin => skin.Parts[i])]))];
        }

        if (unit is UBossDragonController dragon)
        {
            dragon.headParent = Neck(rig.Find("head")!.Owner);
        }

        // Heroes and bosses are hit so often that a full flash would keep them white.
        var flash = new HitFlash(rig.Owner) { Color = Color.White.WithAlpha(unit is SpecialAttacker ? 0.4f : 0.75f) };

        // Numbers rise from above a small unit's bar, and beside a boss's face.
        var offset = unit is UBossController ? new Vector2(-0.4f, 0.6f) * template.Height : new Vector2(0, template.Height + 0.5f);
        // At a height of 5 a boss's numbers start at (-2, 3), another unit's at (0, 5.5).
        var number = new FloatingText { Offset = offset.OnGround() };
        model.damageFeedback = owner.Add(new FeedbackPlayer(flash, number));
        model.animator = owner.Add(new Animator(UnitAnimations.For(template.motion, isHeavy: unit is UBossController)));
        return owner.Add(model);
    }

    // A joint of its own, so that the controller can turn the head while the animator moves it too.
    private static SceneObject Neck(SceneObject head)
    {
        // The neck must take the head's parent and position before the head moves under it, or the
        // joint would lose its place in the rig.
        var neck = new SceneObject("Neck", head.Parent) { LocalPosition = head.LocalPosition };
        head.SetParent(neck);
        head.LocalRotation = Rotations.OnGround(DragonHeadRest);
        return neck;
    }

    private static SpriteRenderer Picture(SceneObject parent, string spriteId, int order, float width, float lift)
    {
        var picture = SpriteRenderer.Create(parent, spriteId, order, Vector3.UnitZ * lift);
        // One factor for all axes keeps the proportions: a sprite 4 wide that should be 2 wide is
        // scaled by 0.5.
        picture.Owner.LocalScale = Vector3.One * (width / picture.Sprite!.WorldSize.X);
        return picture;
    }

    /// <summary>
    /// Switches off the component's whole object and returns that object, which is what
    /// UnitReference keeps for the effects.
    /// </summary>
    private static SceneObject Hidden(Component mark)
    {
        mark.Owner.SetActive(false);
        return mark.Owner;
    }
}
