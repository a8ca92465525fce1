namespace Larkspur.Game.Battle;

/// <summary>The settings of a building that helps the buildings next to it.</summary>
public abstract class NeighbourAuraSettings : BuildingSettings
{
    public bool checkDiagonals;
}
