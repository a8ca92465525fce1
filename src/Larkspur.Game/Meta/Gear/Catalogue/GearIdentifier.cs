namespace Larkspur.Game.Meta;

/// <summary>Saved by number. A piece's set and slot come from the catalogue, never from that number.</summary>
public enum GearIdentifier
{
    WarriorChest = 0,
    WarriorHead = 1,
    WarriorBoots = 2,
    WarriorRing = 3,
    RogueChest = 4,
    RogueHead = 5,
    RogueBoots = 6,
    RogueRing = 7,
    KingChest = 8,
    KingHead = 9,
    KingBoots = 10,
    KingRing = 11,
    MageChest = 12,
    MageHead = 13,
    MageBoots = 14,
    MageRing = 15,
    BerserkerChest = 16,
    BerserkerHead = 17,
    BerserkerBoots = 18,
    BerserkerRing = 19,
    HeavenlyChest = 20,
    HeavenlyHead = 21,
    HeavenlyBoots = 22,
    HeavenlyRing = 23,
    DarkLordChest = 24,
    DarkLordHead = 25,
    DarkLordBoots = 26,
    DarkLordRing = 27,
}
