namespace Larkspur.Game.Battle;

/// <summary>A building that helps those on the cells around its first tile, and marks these cells on the board.</summary>
public abstract class NeighbourAuraController : BuildingController
{
    private readonly List<CellController> reach = [];
    private readonly List<CellController> lastHighlightedCells = [];

    /// <summary>The board's list of the cells that this kind reaches. A cell is in it once for each building that reaches it.</summary>
    protected abstract List<CellController> BoardCells { get; }

    public override void AttachTilesAt(Vector2Int pos, bool withAnim)
    {
        base.AttachTilesAt(pos, withAnim);
        ResetOldNeighbors();
        AddCellsAround(tiles[0].cellParent!, reach);
        BoardCells.AddRange(reach);
        ToggleConnectedCells(reach, false);
    }

    public override void Grabbed()
    {
        base.Grabbed();
        ResetOldNeighbors();
        GridManager.OnGridModified?.Invoke();
    }

    public override void Dropped()
    {
        HidePreviewedCells();
        base.Dropped();
    }

    public override void OnDespawn()
    {
        HidePreviewedCells();
        ResetOldNeighbors();
        base.OnDespawn();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        GridManager.OnGridModified += CheckIfBuildingInNeighborCells;
        BuildingsManager.OnBuildingMerged += CheckIfBuildingInNeighborCells;

        // Every fight's end resets the neighbours, and the player may start the next without touching the board.
        GameSceneManager.OnBuildPhaseEnd += CheckIfBuildingInNeighborCells;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GridManager.OnGridModified -= CheckIfBuildingInNeighborCells;
        BuildingsManager.OnBuildingMerged -= CheckIfBuildingInNeighborCells;
        GameSceneManager.OnBuildPhaseEnd -= CheckIfBuildingInNeighborCells;
    }

    protected override bool UpdateCellPreview()
    {
        var allValid = base.UpdateCellPreview();
        HidePreviewedCells();
        foreach (var cell in GetPlacementPreview(CurrentGridPosition))
        {
            AddCellsAround(cell, lastHighlightedCells);
        }

        ToggleConnectedCells(lastHighlightedCells, allValid);
        return allValid;
    }

    /// <summary>Gives the effect, unless the neighbour has a stronger one already.</summary>
    protected abstract void Apply(BuildingController neighbour);

    protected abstract void Withdraw(BuildingController neighbour);

    protected void CheckIfBuildingInNeighborCells()
    {
        foreach (var neighbour in Neighbours())
        {
            Apply(neighbour);
        }
    }

    // The hero's post has neither health nor a cooldown to improve.
    private IEnumerable<BuildingController> Neighbours() =>
        reach.Select(On).OfType<BuildingController>().Where(building => building is not HeroBuilding).Distinct();

    private void ResetOldNeighbors()
    {
        foreach (var neighbour in Neighbours())
        {
            Withdraw(neighbour);
        }

        reach.ForEach(cell => BoardCells.Remove(cell));
        ToggleConnectedCells(reach, false);
        reach.Clear();
    }

    private void HidePreviewedCells()
    {
        ToggleConnectedCells(lastHighlightedCells, false);
        lastHighlightedCells.Clear();
    }

    private static void ToggleConnectedCells(List<CellController> cells, bool lit)
    {
        foreach (var cell in cells)
        {
            cell.ToggleEffectMark(lit);
        }
    }

    private void AddCellsAround(CellController cell, List<CellController> cells)
    {
        cells.AddRange(cell.connectedCells);
        if (((NeighbourAuraSettings)buildingSettings).checkDiagonals)
        {
            cells.AddRange(cell.diagonalConnected);
        }
    }
}
