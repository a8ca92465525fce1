namespace Larkspur.Game.Battle;

/// <summary>One cell of the board.</summary>
public sealed class CellController : Component
{
    /// <summary>Left, right, below and above, as far as the board goes.</summary>
    public List<CellController> connectedCells = [];

    public List<CellController> diagonalConnected = [];
    public Vector2Int pos;

    public SpriteRenderer cellSprite = null!;
    public Color lightCell;
    public Color darkCell;
    public Renderer previewSprite = null!;

    /// <summary>Marks the reach of a supply building or a fountain.</summary>
    public Renderer supplyBuildingSpriteEffect = null!;

    public TileObject? LinkedTile { get; set; }

    /// <summary>The cell is one of the level's holes.</summary>
    public bool IsCellPermanentBlocker { get; set; }

    public bool IsOccupied => LinkedTile.IsAlive();

    /// <summary>False for a hole.</summary>
    public bool IsCellActive => cellSprite.Enabled;

    public void ToggleCellVisual(bool shown) => cellSprite.Enabled = shown;

    public void SetSprite(bool isLight) => cellSprite.Color = isLight ? lightCell : darkCell;

    public void ShowPreview(bool shown) => previewSprite.Enabled = shown && !IsCellPermanentBlocker;

    public void SetPreviewValid(bool isValid)
    {
        var colors = GameSettings.Instance.colorData;
        previewSprite.Color = isValid ? colors.validCellPositionColor : colors.invalidCellPositionColor;
        ShowPreview(true);
    }

    // TODO(buildings): pass the held supply building's own cells
    public void ToggleSpriteSupplyBuilding(bool active) => ToggleEffectMark(active, GridManager.Instance.listCellsWithCDReduced, null);

    // TODO(buildings): pass the held fountain's own cells
    public void ToggleSpriteFountainBuilding(bool active) => ToggleEffectMark(active, GridManager.Instance.listCellsHealthAugmentation, null);

    // A held aura building leaves alone the marks of its kind that stand on the board.
    private void ToggleEffectMark(bool active, List<CellController> marked, List<CellController>? ofHeldBuilding)
    {
        var belongsToAnother = marked.Contains(this) && ofHeldBuilding?.Contains(this) == false;
        if (!IsCellPermanentBlocker && !belongsToAnother)
        {
            supplyBuildingSpriteEffect.Enabled = active;
        }
    }
}
