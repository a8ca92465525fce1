namespace Larkspur.Game.Meta;

/// <summary>The slot that a piece is worn in. Saved by number.</summary>
public enum GearType
{
    None = 0,
    Head = 1,
    Chest = 2,
    Boots = 3,
    Ring = 4,
}
