namespace Larkspur.Game.Meta;

/// <summary>The level of one slot, as it is saved.</summary>
public sealed class GearLevel
{
    public const int WholeSlot = -1;

    /// <summary>Older saves kept a level for each piece, and have its <see cref="GearIdentifier"/> here.</summary>
    public int identifier;
    public GearType type;
    public int level;

    public GearLevel(GearType type, int level) => (identifier, this.type, this.level) = (WholeSlot, type, level);

    private GearLevel()
    {
    }
}
