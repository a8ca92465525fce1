/*
 * Assembles the scene objects of one building around a given controller and writes them into the
 * controller's fields. The constructor goes from the root through tiles, centre, front row and
 * foot to Art, then adds a rig for each level, rubble, bars and motion, and last subscribes the
 * common effects. Later steps lean on earlier ones, as AddTile reads Building.tilesParent and
 * AddRubble reads Art. Afterwards the templates call the public methods for extras: what hangs
 * below Art squashes with the picture, what Point makes stays still, and range circles sit on the
 * root.
 */
namespace Larkspur.Game.Battle;

/// <summary>Builds the objects that every building has, and offers the fittings that some kinds add.</summary>
internal sealed class BuildingView
{
    private const float Cell = BattleLayout.CellSize;

    /// <summary>The board lifts a building by this much. Its picture comes down again, to sort among the trees by row alone.</summary>
    private const float Lift = 0.1f;

    private readonly SceneObject center;

    public BuildingView(BuildingController building, BuildingSettings settings)
    {
        Building = building;
        var root = new SceneObject($"{settings.type}");
        root.Add(building);
        (building.buildingSettings, building.buildingType, building.Size) = (settings, settings.type, settings.Size);
        building.sortingGroup = root.Add(new SortingGroup { SortingOrder = DrawOrder.Held, Enabled = false });

        var size = new Vector2(settings.Size.X, settings.Size.Y) * Cell;
        // The two minimums are taken separately, so the corner of an L-shaped footprint may be a
        // cell that it does not hold. Cells are placed by their middles: for cells 0 and 1 in a
        // row, the centre is 0 + (2 - 1) / 2, half a cell along. An empty footprint makes Min
        // throw.
        var corner = new Vector2(settings.footprint.Min(cell => cell.X), settings.footprint.Min(cell => cell.Y)) * Cell;
        building.FootprintCenter = (corner + ((size - new Vector2(Cell)) / 2)).OnGround();
        building.ZoomInRow = OfferTrayView.ZoomFor(settings.Size);
        building.visualsParent = new SceneObject("Visuals", root);
        building.tilesParent = new SceneObject("Tiles", root);
        building.tiles = [.. settings.footprint.Select(AddTile)];
        center = new SceneObject("Center", building.visualsParent) { LocalPosition = building.FootprintCenter };

        // The picture sorts by its front row, and squashes about its foot.
        var frontRow = new SceneObject("Front row", center) { LocalPosition = new Vector3(0, -Lift, (Cell - size.Y) / 2) };
        frontRow.Add(new SortingGroup { SortingOrder = DrawOrder.Buildings });
        var foot = new SceneObject("Foot", frontRow) { LocalPosition = new Vector3(0, 0, -Cell / 2) };
        // Undoes the two steps down, so the picture is back over the centre while its pivot stays
        // at the foot. At a depth of two cells, the front row lies half a cell down and the foot
        // another half, and Art climbs one whole cell.
        Art = new SceneObject("Art", foot) { LocalPosition = new Vector3(0, 0, size.Y / 2) };
        building.levelsVisuals = [.. settings.CollectionTabSpritesPerLevel.Select(look => Rig.Create(Art, look.Id).Owner)];
        // Needs at least one look in the settings. WeaponMotion finds the part that it poses
        // through activeVisual, so this must be set before its first frame.
        building.activeVisual = building.levelsVisuals[0];
        building.destructionVisual = AddRubble(settings);
        building.damageFeedback = center.Add(new FeedbackPlayer(new HitFlash(Art) { Color = Color.White.WithAlpha(0.6f) }));

        var arrow = BuildingBarsView.Build(building, center, size);
        Motion = foot.Add(new BuildingMotion(building, arrow));
        WireEffects();
    }

    public BuildingController Building { get; }

    /// <summary>The middle of the picture. What is put here squashes with it.</summary>
    public SceneObject Art { get; }

    public BuildingMotion Motion { get; }

    public static Vector3 ToWorld(Vector2 spriteUnits) => (spriteUnits * Sprite.WorldUnitsPerUnit).OnGround();

    /// <summary>A spot of the picture, in sprite units from its middle, that stays still while the picture moves.</summary>
    public SceneObject Point(string name, Vector2 spriteUnits) => new(name, center) { LocalPosition = ToWorld(spriteUnits) };

    /// <summary>
    /// The circle is left hidden and unscaled; the range itself is not applied here.
    /// </summary>
    public void AddRangePreview(Color color) => Building.rangeVisual = AddCircle(color, strength: 1);

    /// <summary>A hidden circle of diameter 1 around the anchor cell, from which ranges are measured.</summary>
    public SceneObject AddCircle(Color color, float strength)
    {
        var circle = new SceneObject("Range", Building.Owner);
        circle.SetActive(false);
        circle.Add(new RangeRenderer { Color = color.WithAlpha(strength), SortingOrder = DrawOrder.GroundEffects });
        return circle;
    }

    public WeaponMotion AddWeaponMotion(WeaponPoses.Pose pose) => Art.Add(new WeaponMotion(Building, pose));

    /// <summary>Particles that rise from a spot for as long as the building stands.</summary>
    public void AddAmbience(ParticleStyle style, Vector2 spriteUnits, bool onlyInFights = false)
    {
        var source = new SceneObject("Ambience", Art) { LocalPosition = ToWorld(spriteUnits) };
        // BuildingAmbience is handed the emitter to run, so the emitter must not start by itself
        // on activation.
        var emitter = source.Add(new ParticleEmitter(style) { Loops = true, PlaysOnActivate = false, SortingOrder = 2 });
        source.Add(new BuildingAmbience(Building, emitter, onlyInFights));
    }

    private TileController AddTile(Vector2Int cell)
    {
        var owner = new SceneObject("Tile", Building.tilesParent) { LocalPosition = new Vector3(cell.X, 0, cell.Y) * Cell };
        owner.Add(new BoxCollider { Size = new Vector3(Cell, 1, Cell) });
        var pad = SpriteRenderer.Create(owner, "buildings/pad", DrawOrder.Pads);
        return owner.Add(new TileController { cubeMeshRenderer = pad });
    }

    private SceneObject AddRubble(BuildingSettings settings)
    {
        var (width, depth) = settings.Size;
        // An L shape is told by its count: 3 cells in a 2 by 2 box are fewer than 4 and give "l",
        // while a full 2 by 1 gives "2x1". Each shape in use needs a rubble sprite of that name.
        var shape = settings.footprint.Count < width * depth ? "l" : $"{width}x{depth}";
        var rubble = SpriteRenderer.Create(Art, $"buildings/rubble-{shape}").Owner;
        rubble.SetActive(false);
        var smoke = BuildingEffects.Smoulder with { Area = new Vector2(width, depth) * 0.7f, Rate = 1.5f * settings.footprint.Count };
        rubble.Add(new ParticleEmitter(smoke) { Loops = true, SortingOrder = 1 });
        return rubble;
    }

    private void WireEffects()
    {
        Building.Landed += () =>
        {
            SoundManager.Play("Place");
            Motion.Squash(0.26f);
            BuildingEffects.FootDust(Building, 5);
        };
        Building.LevelledUp += () =>
        {
            // The one negative amount among these handlers, so the building is deformed the other
            // way from a landing or a hit.
            Motion.Squash(-0.38f);
            Building.damageFeedback.Play();
            BuildingEffects.MergeBurst(Building);
        };
        Building.onBuildingDamaged += () =>
        {
            Motion.Squash(0.07f);
            BuildingEffects.Splinters(Building, 2);
        };
        Building.onDestroyedEvent += () =>
        {
            Motion.Squash(0.3f);
            BuildingEffects.Collapse(Building);
        };
        Building.onRebuiltEvent += () =>
        {
            SoundManager.Play("Repair");
            Motion.Squash(0.45f);
            BuildingEffects.FootDust(Building, 5);
            BuildingEffects.Glint(Building.Center, Theme.LightGold);
        };
    }
}
