namespace Larkspur.Game.Battle;

/// <summary>Anything that takes up a cell.</summary>
public class TileObject : Component
{
    public CellController? cellParent;
}
