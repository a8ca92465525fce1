namespace Larkspur.Game.Battle;

/// <summary>One cell of the board.</summary>
public sealed class CellController : Component
{
    private const float RestingMarkAlpha = 0.4f;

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

        // A refusal is drawn over whatever is in the way, which would hide it otherwise.
        previewSprite.SortingOrder = isValid ? DrawOrder.Cells + 2 : DrawOrder.Effects;
        ShowPreview(true);
    }

    /// <summary>Lights the cell for a held supply building or fountain. A fainter mark stays while one on the board reaches it.</summary>
    public void ToggleEffectMark(bool active)
    {
        var grid = GridManager.Instance;
        var isReached = grid.listCellsWithCDReduced.Contains(this) || grid.listCellsHealthAugmentation.Contains(this);
        supplyBuildingSpriteEffect.Enabled = !IsCellPermanentBlocker && (active || isReached);
        supplyBuildingSpriteEffect.Alpha = active ? 1 : RestingMarkAlpha;
        supplyBuildingSpriteEffect.SortingOrder = active ? DrawOrder.Pads + 1 : DrawOrder.Cells + 1;
    }
}
