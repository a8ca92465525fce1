namespace Larkspur.Game.Battle;

public sealed class BuildingSaveData
{
    public BuildingType type;

    /// <summary>In the grid's own space.</summary>
    public SavedPoint localPosition;

    public int level;
}
