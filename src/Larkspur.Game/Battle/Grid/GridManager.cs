namespace Larkspur.Game.Battle;

/// <summary>The board. Columns run along the object's local x from the left, rows along its local z from the bottom.</summary>
public sealed partial class GridManager : SingletonMono<GridManager>
{
    public const int Columns = 7;
    public const int Rows = 9;

    /// <summary>Raised by whoever changes what stands on the board.</summary>
    public static Action? OnGridModified;

    private static readonly IReadOnlyList<Vector2Int> Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly IReadOnlyList<Vector2Int> Corners = [(-1, -1), (1, 1), (-1, 1), (1, -1)];

    public readonly Vector2Int gridSize = (Columns, Rows);
    public readonly Vector2Int cellSize = (3, 3);
    public Template<CellController> cellTemplate = null!;

    /// <summary>False stands the board upright, with its rows along y.</summary>
    public bool IsHorizontal = true;

    /// <summary>The cells within reach of a supply building; those buildings keep the list.</summary>
    public List<CellController> listCellsWithCDReduced = [];

    /// <summary>The cells within reach of a fountain; the fountains keep the list.</summary>
    public List<CellController> listCellsHealthAugmentation = [];

    private readonly List<CellController> cells = [];

    /// <summary>The cells exist, and so do the home and the blockers of a fresh battle.</summary>
    public event Action? Created;

    /// <summary>Column by column, each from the bottom up.</summary>
    public IReadOnlyList<CellController> Cells => cells;

    public void Init() => CreateGrid();

    public CellController? GetCell(int x, int y) => x is >= 0 and < Columns && y is >= 0 and < Rows ? cells[(x * Rows) + y] : null;

    public CellController? GetCell(Vector2Int pos, bool autoClamp = false)
    {
        var (x, y) = autoClamp ? ClampPosToGrid(pos, loop: false) : pos;
        return GetCell(x, y);
    }

    /// <param name="loop">Wraps around once instead of stopping at the edge.</param>
    public Vector2Int ClampPosToGrid(Vector2Int pos, bool loop)
    {
        return (Limit(pos.X, Columns), Limit(pos.Y, Rows));

        int Limit(int value, int size) =>
            !loop ? Math.Clamp(value, 0, size - 1) : value >= size ? value - size : value < 0 ? value + size : value;
    }

    public Vector3 GetLocalPos(Vector2Int pos) =>
        (Vector3.UnitX * pos.X * cellSize.X) + ((IsHorizontal ? Vector3.UnitZ : Vector3.UnitY) * pos.Y * cellSize.Y);

    public Vector3 GetWorldPos(Vector2Int pos) => Owner.ToWorld(GetLocalPos(pos));

    /// <summary>The result may lie off the board.</summary>
    public Vector2Int LocalToGridPos(Vector3 local) =>
        (Num.Round(local.X) / cellSize.X, Num.Round(IsHorizontal ? local.Z : local.Y) / cellSize.Y);

    public T AddObjectToCell<T>(CellController cell, T tile)
        where T : TileObject
    {
        tile.Owner.SetParent(Owner);
        tile.Owner.LocalPosition = cell.Owner.LocalPosition;
        cell.LinkedTile = tile;
        tile.cellParent = cell;
        return tile;
    }

    /// <summary>Frees the cell; the caller disposes of what stood there.</summary>
    public void DestroyTileAt(CellController cell) => cell.LinkedTile = null;

    /// <summary>Shows the preview on these cells and on no others.</summary>
    public void HighlightCells(List<CellController>? highlighted, bool allValid)
    {
        foreach (var cell in cells)
        {
            if (highlighted?.Contains(cell) == true)
            {
                cell.SetPreviewValid(allValid);
            }
            else
            {
                cell.ShowPreview(false);
            }
        }
    }

    private void CreateGrid()
    {
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
            {
                cells.Add(CreateCell((x, y)));
            }
        }

        BuildingsManager.Instance.PlaceMandatoryBuildings();
        BlockersGenerator.GenerateBlockers(GameSceneManager.actualLevel.freeAreasToSpawn);
        UpdateNeighbours();
        Created?.Invoke();
    }

    private void UpdateNeighbours()
    {
        foreach (var cell in cells)
        {
            cell.connectedCells = CellsAround(cell, Sides);
            cell.diagonalConnected = CellsAround(cell, Corners);
        }
    }

    private CellController CreateCell(Vector2Int pos)
    {
        var cell = Pool.Spawn(cellTemplate, Owner, GetWorldPos(pos));
        cell.Owner.Name = $"Cell {pos.X},{pos.Y}";
        cell.pos = pos;
        cell.SetSprite(isLight: (pos.X + pos.Y) % 2 == 1);
        cell.IsCellPermanentBlocker = GameSceneManager.actualLevel.GetCellActive(pos.X, pos.Y);
        cell.ToggleCellVisual(!cell.IsCellPermanentBlocker);
        return cell;
    }

    private List<CellController> CellsAround(CellController cell, IReadOnlyList<Vector2Int> steps) =>
        [.. steps.Select(step => GetCell(cell.pos + step)).OfType<CellController>()];
}
