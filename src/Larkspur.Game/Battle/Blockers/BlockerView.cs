namespace Larkspur.Game.Battle;

internal static class BlockerView
{
    private const float FallTime = 0.3f;
    private const float TreeScale = 0.8f;

    /// <summary>How far a blocker's colours sink into the ground's, which leaves the full colours to buildings and units.</summary>
    private const float Haze = 0.36f;

    private static readonly Template<BlockerController> Blocker = new(Build);

    private static readonly Template<PooledParticleSystem> Splinters = PooledParticleSystem.Define(
        "Splinters",
        DrawOrder.Effects,
        new ParticleStyle { SpriteId = "fx/puff", Burst = 7, Size = (1.2f, 1.8f), EndScale = 1.5f, Speed = (3, 6), Drag = 4 },
        new ParticleStyle { SpriteId = "fx/wood-chip", Size = (0.6f, 0.9f), Speed = (7, 12), Spread = 140, Gravity = 30, Spin = 400 });

    public static void BuildManager(SceneObject managers) =>
        managers.Add(new BlockersManager { blockerTemplate = Blocker, animationLength = FallTime });

    /// <summary>Lets it grow on its cell.</summary>
    public static void Plant(BlockerController blocker, Vector2Int cell)
    {
        SetTreeSprite(blocker, cell);
        blocker.ToggleTileVisual(true);
        BoardView.PopIn(blocker.cubeMeshRenderer!.Owner, cell);
        BoardView.PopIn(blocker.treeSprite.Owner, cell, delay: 0.12f, TreeScale);
    }

    // The look follows from the cell, so that a resumed battle has the same wood.
    private static void SetTreeSprite(BlockerController blocker, Vector2Int cell)
    {
        var theme = EnvironmentManager.activeEnvironment;
        var pick = ((cell.X * cell.X * 3) + (cell.X * cell.Y) + (cell.Y * 5) + GameManager.CurrentLevelIndex) % 7;
        blocker.treeSprite.Sprite = theme.otherBlockers.ElementAtOrDefault(pick) ?? theme.treeSprite;
    }

    private static BlockerController Build()
    {
        var root = new SceneObject("Blocker");
        var blocker = root.Add<BlockerController>();
        root.Add(new BoxCollider { Size = new Vector3(BattleLayout.CellSize, 0.1f, BattleLayout.CellSize) });

        // As high as the buildings, so that the two sort by row.
        var treeId = EnvironmentManager.activeEnvironment.treeSprite.Id;
        blocker.treeSprite = SpriteRenderer.Create(root, treeId, DrawOrder.Buildings, new Vector3(0, 0.1f, 0.2f));

        var wild = EnvironmentManager.activeEnvironment.rimColor;
        blocker.treeSprite.Look = new SpriteLook { Flash = wild.WithAlpha(Haze) };

        // Wild ground is darker than free ground, so that the room to build can be read at a glance.
        var shade = SpriteRenderer.Create(root, "scenery/cell", DrawOrder.Cells + 1);
        shade.Color = wild.WithAlpha(0.8f);
        blocker.cubeMeshRenderer = shade;

        AddBadge(blocker);
        blocker.onBlockerBought += () =>
        {
            blocker.ToggleTileVisual(false);
            Pool.Spawn(Splinters, root.Parent, root.Position);
            blocker.treeSprite.Owner.ScaleTo(0, FallTime * 0.8f).Eased(Ease.InBack);
        };
        return blocker;
    }

    // A score of these may show at once, so each is small and flat, and keeps clear of the roofs that reach up from the row below.
    private static void AddBadge(BlockerController blocker)
    {
        var anchor = blocker.parentContainer = new SceneObject("Badge", blocker.Owner) { LocalPosition = new Vector3(0, 0, -0.45f) };
        var canvas = WorldCanvas.Create("Price", anchor, BattleLayout.PixelsPerUnit, DrawOrder.Bars).Size(72, 36);
        blocker.support = Kit.Shape(Theme.Night, Kit.Round).Fill().In(canvas);
        blocker.priceText = Kit.LightLabel("", 28).OneLine().Fill(-8).In(canvas);
        blocker.freeContainer = Kit.LightLabel("#Free#", 28).OneLine().Fill(-16, -8, -16, -8).In(canvas).Rect;
        canvas.Add<FaceCamera>();
        canvas.Add(new BlockerBadgeFade(canvas.Group()));
        anchor.SetActive(false);
    }
}
