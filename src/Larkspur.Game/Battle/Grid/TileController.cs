namespace Larkspur.Game.Battle;

/// <summary>One cell's worth of a building's footprint, or a blocker.</summary>
public class TileController : TileObject
{

    public Renderer? cubeMeshRenderer;

    public void ToggleTileVisual(bool shown) => cubeMeshRenderer?.Enabled = shown;
}
