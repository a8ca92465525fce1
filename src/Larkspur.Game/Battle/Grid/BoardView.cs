/*
 * Draws the board in two steps. EnvironmentManager's scenery calls BuildSlab for the layered slab
 * and its haze, while Build sets up the grid with a cell template and waits for its Created event.
 * Unveil then pops the cells up one after another. BuildCell and Unveil read
 * EnvironmentManager.activeEnvironment, so a theme must be active before cells are made.
 */
namespace Larkspur.Game.Battle;

/// <summary>The board: a slab in the theme's colours, and the cells that are laid on it when the battle starts.</summary>
internal static class BoardView
{
    private const float RimWidth = 0.42f;
    private const float SlabDepth = 0.55f;
    private const float Corner = 0.9f;
    private const float Line = 0.13f;
    private const float HoleHaze = 0.3f;

    private static readonly Template<CellController> Cell = new(BuildCell);

    public static void Build()
    {
        var grid = new SceneObject("Grid") { Position = BattleLayout.GridOrigin }.Add<GridManager>();
        grid.cellTemplate = Cell;
        grid.Created += () => Unveil(grid);
    }

    public static void BuildSlab(SceneObject parent, EnvironmentSettings theme)
    {
        // A negative inset widens the box: the 21 by 27 board becomes a top of 21.84 by 27.84,
        // leaving a rim around the cells.
        var top = BattleLayout.Board.Inset(-RimWidth);
        // The order of the colours matters, as each slab's layer is also its index here: 0 the
        // shadow, 1 the side, 2 the top.
        parent.Add<ColorPaletteManager>().colorPalette = new() { colors = [Theme.Ink.WithAlpha(0.2f), theme.rimSideColor, theme.rimColor] };
        AddSlab(parent, top.Moved(0, -SlabDepth - 0.3f), outline: 0, layer: 0);
        AddSlab(parent, top.Moved(0, -SlabDepth), Line, layer: 1);
        AddSlab(parent, top, Line, layer: 2);

        // Starts fully transparent and is handed to FightHaze. Its order, -2, lies above the
        // buildings and just below the units, and the inset keeps it within the slab's outline.
        var veil = new SceneObject("Haze", parent) { Position = top.Center.OnGround() }.Add(new ShapeRenderer
        {
            Size = top.Inset(Line).Size,
            Radius = Corner,
            Color = theme.rimColor.WithAlpha(0),
            SortingOrder = DrawOrder.Units - 2,
        });
        veil.Owner.Add(new FightHaze(veil));
    }

    /// <summary>Lets something on a cell grow out of the ground, in a ripple that starts at the home.</summary>
    public static void PopIn(SceneObject node, Vector2Int cell, float delay = 0, float scale = 1)
    {
        // Counts columns from the middle plus rows from the bottom. With 7 columns, cell (0, 2) is
        // 3 + 2 = 5 steps away and starts 0.125 seconds after the home cell.
        var steps = Math.Abs(cell.X - (GridManager.Columns / 2)) + cell.Y;
        node.LocalScale = Vector3.Zero;
        node.ScaleTo(scale, 0.25f).Eased(Ease.OutBack).Delayed(delay + (steps * 0.025f)).RealTime();
    }

    private static void AddSlab(SceneObject parent, Box box, float outline, int layer) =>
        new SceneObject("Slab", parent) { Position = box.Center.OnGround() }.Add(new ShapeRenderer
        {
            Size = box.Size,
            Radius = Corner,
            OutlineColor = Theme.Ink,
            OutlineWidth = outline,
            SortingOrder = DrawOrder.Ground + 1 + layer,
        }).Owner.Add(new ColorPaletteObject { colorIndex = layer });

    private static CellController BuildCell()
    {
        var theme = EnvironmentManager.activeEnvironment;
        var cell = new SceneObject("Cell").Add<CellController>();
        (cell.lightCell, cell.darkCell) = (theme.lightCellColor, theme.darkCellColor);
        cell.cellSprite = SpriteRenderer.Create(cell.Owner, "scenery/cell", DrawOrder.Cells);
        cell.supplyBuildingSpriteEffect = SpriteRenderer.Create(cell.Owner, "scenery/cell-aura", DrawOrder.Cells + 1);
        cell.previewSprite = SpriteRenderer.Create(cell.Owner, "scenery/cell-preview", DrawOrder.Cells + 2);
        // Both overlays start hidden, so a new cell shows only its ground.
        cell.supplyBuildingSpriteEffect.Enabled = cell.previewSprite.Enabled = false;
        return cell;
    }

    private static void Unveil(GridManager grid)
    {
        foreach (var cell in grid.Cells)
        {
            var ground = cell.cellSprite;
            if (cell.IsCellPermanentBlocker)
            {
                // For a permanent blocker the hole is what pops in; cell.cellSprite still refers
                // to the ordinary ground.
                ground = SpriteRenderer.Create(cell.Owner, EnvironmentManager.activeEnvironment.holeSprite.Id, DrawOrder.Cells);
                ground.Look = new SpriteLook { Flash = EnvironmentManager.activeEnvironment.rimColor.WithAlpha(HoleHaze) };
            }

            PopIn(ground.Owner, cell.pos);
        }
    }
}
