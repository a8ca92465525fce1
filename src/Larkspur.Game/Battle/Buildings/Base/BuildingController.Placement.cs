namespace Larkspur.Game.Battle;

// The footprint, and how it sits on the board or in the offer row.
public abstract partial class BuildingController
{
    public const float ScaleInGrabZone = 0.87f;
    private const float HeightOnBoard = 0.1f;
    private const float SnapTime = 0.1f;
    private const float PopInTime = 0.2f;

    public SceneObject tilesParent = null!;
    public List<TileController> tiles = [];

    private readonly List<CellController> preview = [];
    private Tween? moveTween;
    private Tween? scaleTween;

    /// <summary>The player has put it down on the board.</summary>
    public event Action? Landed;

    /// <summary>The footprint's width and depth in cells.</summary>
    public Vector2Int Size { get; set; }

    /// <summary>The middle of the footprint, from the anchor cell.</summary>
    public Vector3 FootprintCenter { get; set; }

    /// <summary>Where the middle of the footprint is in the world.</summary>
    public Vector3 Center => tilesParent.ToWorld(FootprintCenter);

    /// <summary>How much the picture and the footprint are enlarged on the tray, where there is room to show them off.</summary>
    public float ZoomInRow { get; set; } = 1;

    public bool OnBoard => tiles.TrueForAll(static tile => tile.cellParent != null);

    public float Scale => OnBoard ? 1 : ScaleInGrabZone;

    public Vector2Int CurrentGridPosition => WorldToGridPos(Position, Size);

    protected static GridManager Grid => GridManager.Instance;

    public static Vector2Int WorldToGridPos(Vector3 worldPos, Vector2Int size)
    {
        var shift = new Vector3((Grid.cellSize.X - size.X) / 2f, 0, Grid.cellSize.Y / 2f);
        return Grid.LocalToGridPos(Grid.Owner.ToLocal(worldPos) + shift);
    }

    /// <summary>The building that stands on a cell, if any.</summary>
    public static BuildingController? On(CellController cell) => cell.LinkedTile?.Owner.GetInParents<BuildingController>();

    /// <summary>The cells that the footprint would cover, less those off the board. The list is reused by the next call.</summary>
    public List<CellController> GetPlacementPreview(Vector2Int pos)
    {
        preview.Clear();
        foreach (var tile in tiles)
        {
            if (Grid.GetCell(pos + OffsetOf(tile)) is { } cell)
            {
                preview.Add(cell);
            }
        }

        return preview;
    }

    /// <summary>Whether the footprint fits there. The cells of an equal building count as free, since the two would merge.</summary>
    public bool CanPlaceAt(Vector3? worldPos = null)
    {
        var cells = GetPlacementPreview(WorldToGridPos(worldPos ?? Position, Size));
        foreach (var cell in cells)
        {
            if (!cell.IsCellActive || (cell.IsOccupied && !IsEqualTo(On(cell))))
            {
                return false;
            }
        }

        return cells.Count == tiles.Count;
    }

    public BuildingController? IsMergeable(Vector2Int pos)
    {
        foreach (var cell in GetPlacementPreview(pos))
        {
            if (On(cell) is { } other && MergesWith(other))
            {
                return other;
            }
        }

        return null;
    }

    public bool MergesWith(BuildingController other) => other != this && IsEqualTo(other);

    public virtual void AttachTilesAt(Vector2Int pos, bool withAnim)
    {
        DetachTiles();
        foreach (var tile in tiles)
        {
            tile.cellParent = Grid.GetCell(pos + OffsetOf(tile), autoClamp: true)!;
            tile.cellParent.LinkedTile = tile;
        }

        Owner.SetParent(Grid.Owner);
        moveTween?.Kill();
        var place = Grid.GetLocalPos(pos).WithY(HeightOnBoard);
        if (withAnim)
        {
            moveTween = Owner.LocalMoveTo(place, SnapTime).Eased(Ease.OutQuad).OnComplete(() => Landed?.Invoke());
        }
        else
        {
            Owner.LocalPosition = place;
        }
    }

    public void DetachTiles()
    {
        foreach (var tile in tiles)
        {
            if (tile.cellParent?.LinkedTile == tile)
            {
                tile.cellParent.LinkedTile = null;
            }
            else if (tile.cellParent != null)
            {
                Log.Error("Didnt removed the tile of the cell because its not the one referenced in this tile.");
            }

            tile.cellParent = null;
        }
    }

    /// <summary>In the row the footprint is centred on the object, so that the offers line up whatever their shapes.</summary>
    public virtual void PlaceBuildingCorrectlyInGrabZone()
    {
        Arrange(-FootprintCenter * ZoomInRow, ZoomInRow);
        LoseAuras();
    }

    public void ResetBuildingVisuals() => Arrange(Vector3.Zero, zoom: 1);

    public void UpdateScale()
    {
        scaleTween?.Kill();
        scaleTween = Owner.ScaleTo(Scale, SnapTime).RealTime();
    }

    /// <summary>Pops the building in after a span of real time.</summary>
    public void SpawnAnimation(float delay)
    {
        Owner.LocalScale = Vector3.Zero;
        Tweens.After(delay, Owner, () =>
        {
            scaleTween?.Kill();
            scaleTween = Owner.ScaleTo(Scale, PopInTime).Eased(Ease.OutElastic).RealTime();
        });
    }

    public void SlideTo(Vector3 worldPos)
    {
        moveTween?.Kill();
        moveTween = Owner.MoveTo(worldPos, SnapTime).Eased(Ease.OutQuad);
    }

    private static Vector2Int OffsetOf(TileController tile) => Grid.LocalToGridPos(tile.Owner.LocalPosition);

    private void DetectNeighbors()
    {
        foreach (var tile in tiles)
        {
            tile.listNeighboursInBuilding = tiles.FindAll(other => OffsetOf(other) - OffsetOf(tile) is (0, 1 or -1) or (1 or -1, 0));
        }
    }

    private void Arrange(Vector3 offset, float zoom)
    {
        visualsParent.LocalPosition = tilesParent.LocalPosition = offset;
        visualsParent.LocalScale = tilesParent.LocalScale = new Vector3(zoom);
    }

    private bool IsEqualTo(BuildingController? other) => other?.buildingType == buildingType && other.level == level;
}
