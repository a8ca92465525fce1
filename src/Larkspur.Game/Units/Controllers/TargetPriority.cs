namespace Larkspur.Game.Units;

/// <summary>One step of an enemy's search: these kinds of building, or without any the player's units.</summary>
public sealed class TargetPriority
{
    public List<BuildingType> buildings = [];
}
