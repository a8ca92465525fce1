namespace Larkspur.Game.Battle;

// What stands on the board.
public sealed partial class GridManager
{
    public IEnumerable<BlockerController> GetAllBlockers() => cells.Select(cell => cell.LinkedTile).OfType<BlockerController>();

    /// <summary>The buildings that have the centre of a cell inside the shape, each once.</summary>
    public List<BuildingController> GetBuildingsInShape(IShape shape) =>
    [
        .. cells.Where(cell => shape.Contains(cell.Position))
            .Select(BuildingsManager.Instance.GetBuildingControllerFromCell).OfType<BuildingController>().Distinct(),
    ];

    /// <summary>The position that a building was attached at, even while it still slides there; null when it is not on the board.</summary>
    public Vector2Int? GetAnchorCell(BuildingController building) =>
        building is { OnBoard: true, tiles: [var tile, ..] } ? tile.cellParent!.pos - LocalToGridPos(tile.Owner.LocalPosition) : null;
}
