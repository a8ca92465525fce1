namespace Larkspur.Game.Battle;

public sealed class BarricadeBuildingSettings : BuildingSettings
{
    /// <summary>Drawn over the wall while the thorn perk is held.</summary>
    public Sprite thorns = null!;
}
