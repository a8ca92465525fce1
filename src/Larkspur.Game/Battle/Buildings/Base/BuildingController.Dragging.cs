namespace Larkspur.Game.Battle;

// The drag: one Grabbed, an UpdateGrabbed each frame, one Dropped.
public abstract partial class BuildingController
{
    private const int FullOfferRow = 3;

    /// <summary>Enabled while the building is held, to draw it above everything.</summary>
    public SortingGroup sortingGroup = null!;

    /// <summary>The hint, on the first levels, that an equal building exists.</summary>
    public SceneObject mergeableFeedback = null!;

    /// <summary>A circle of diameter 1 that shows <see cref="PreviewRadius"/> during a drag.</summary>
    public SceneObject? rangeVisual;

    public Vector3 grabStartingPos;

    private Vector2Int? lastValidPosition;

    public bool IsHeld => sortingGroup.Enabled;

    /// <summary>The held building could merge into this one.</summary>
    public bool IsMergeCandidate { get; private set; }

    /// <summary>The held building equals this one and hovers over a building that it would merge into.</summary>
    public bool ShowsMergeArrows { get; private set; }

    /// <summary>How far from its last good cell a building may be let go and still land there.</summary>
    private static float MaxDistanceWorld => Screen.Dpi / 160 * 2;

    /// <summary>How far the building reaches, for the kinds that show it.</summary>
    protected virtual float PreviewRadius => 0;

    public virtual void Grabbed()
    {
        // A building caught while it still slides or pops in must follow the finger alone, and remember where it was going.
        Tweens.Kill(Owner);
        grabStartingPos = OnBoard ? (tiles[0].cellParent!.Position - tiles[0].Owner.LocalPosition).WithY(HeightOnBoard) : Position;
        sortingGroup.Enabled = true;
        Owner.LocalScale = Vector3.One;
        DetachTiles();
        ResetBuildingVisuals();
        ActivateMergeMaterial(true);
        lastValidPosition = null;
        ShowRangeVisual(true);
    }

    public void UpdateGrabbed(Vector3 position)
    {
        Position = position;
        var here = CurrentGridPosition;
        var fits = UpdateCellPreview();
        var merges = IsMergeable(here) != null;
        UpdateLastValidPosition(here, fits && !merges);
        ActivateMergeArrows(merges);
    }

    public virtual void Dropped()
    {
        LetGo();
        var canPlace = CanPlaceAt();
        var here = CurrentGridPosition;
        var target = IsMergeable(canPlace ? here : lastValidPosition ?? here);
        if (CheckDroppedInInventory())
        {
            ResetBuildingPosition();
        }
        else if (target != null)
        {
            BuildingsManager.Instance.TryMergeBuildings(this, target);
        }
        else if (canPlace)
        {
            DroppedOnGrid(here);
        }
        else if (lastValidPosition is { } last && CanFallBackTo(last))
        {
            DroppedOnGrid(last);
        }
        else
        {
            ResetBuildingPosition();
        }
    }

    public virtual void DroppedOnGrid(Vector2Int gridPos)
    {
        GrabZoneManager.Instance.RemoveBuilding(this);
        AttachTilesAt(gridPos, withAnim: true);
        UpdateScale();
        StatsController.bufferedBuildingController = this;
        LoseAuras();
        GridManager.OnGridModified?.Invoke();
    }

    /// <summary>Marks the board's buildings that this one could merge into, or clears all marks.</summary>
    public void ActivateMergeMaterial(bool state)
    {
        foreach (var building in BuildingsManager.Buildings)
        {
            building.ToggleMergeMatVisual(state && building.OnBoard && MergesWith(building));
        }
    }

    public void ToggleMergeMatVisual(bool isMergeable) => IsMergeCandidate = isMergeable;

    public void ToggleMergeableFeedback(bool state) => mergeableFeedback.SetActive(state);

    /// <summary>Lights the cells under the building and tells whether it fits there.</summary>
    protected virtual bool UpdateCellPreview()
    {
        var allValid = CanPlaceAt();
        Grid.HighlightCells(GetPlacementPreview(CurrentGridPosition), allValid);
        return allValid;
    }

    private static void HidePreview() => Grid.HighlightCells(null, allValid: false);

    private void UpdateLastValidPosition(Vector2Int hitPos, bool allValid) => lastValidPosition = allValid ? hitPos : lastValidPosition;

    private void ActivateMergeArrows(bool active)
    {
        foreach (var building in BuildingsManager.Buildings)
        {
            building.ShowsMergeArrows = active && MergesWith(building);
        }
    }

    private void LetGo()
    {
        if (IsHeld)
        {
            sortingGroup.Enabled = false;
            ShowRangeVisual(false);
            HidePreview();
            ActivateMergeArrows(false);
            ActivateMergeMaterial(false);
        }
    }

    private bool CanFallBackTo(Vector2Int pos)
    {
        var place = Grid.GetWorldPos(pos);
        return CanPlaceAt(place) && Vector3.Distance(tiles[0].Position, place) <= MaxDistanceWorld;
    }

    private bool CheckDroppedInInventory()
    {
        var row = GrabZoneManager.Instance;
        var mayBeOffered = buildingType is not (BuildingType.HomeBuilding or BuildingType.HeroBuilding);
        if (!mayBeOffered || row.BuildingsCount >= FullOfferRow || !row.IsPointerOverGrabZoneArea(Position))
        {
            return false;
        }

        row.AddBuilding(this);
        return true;
    }

    /// <summary>Back to the row if it is offered, or else to where it was lifted from.</summary>
    private void ResetBuildingPosition()
    {
        if (!GrabZoneManager.Instance.HasBuilding(this) && CanPlaceAt(grabStartingPos))
        {
            AttachTilesAt(WorldToGridPos(grabStartingPos, Size), withAnim: true);
        }
        else
        {
            PlaceBuildingCorrectlyInGrabZone();
        }

        UpdateScale();
        GrabZoneManager.Instance.UpdateBuildingsPos();
        GridManager.OnGridModified?.Invoke();
    }

    private void ShowRangeVisual(bool shown)
    {
        if (shown)
        {
            rangeVisual?.LocalScale = new Vector3(2 * PreviewRadius);
        }

        rangeVisual?.SetActive(shown);
    }
}
