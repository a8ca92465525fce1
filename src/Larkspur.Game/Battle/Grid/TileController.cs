namespace Larkspur.Game.Battle;

/// <summary>One cell's worth of a building's footprint, or a blocker.</summary>
public class TileController : TileObject
{

    /// <summary>The tiles of the same footprint that share a side with this one.</summary>
    public List<TileController> listNeighboursInBuilding = [];

    public Renderer? cubeMeshRenderer;

    public void ToggleTileVisual(bool shown) => cubeMeshRenderer?.Enabled = shown;
}
