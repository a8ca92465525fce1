/*
 * Numbered in another order than GearIdentifier: KingChest / 4 is 2, but KingSet is 3.
 */
namespace Larkspur.Game.Meta;

public enum GearSetType
{
    WarriorSet = 0,
    RogueSet = 1,
    MageSet = 2,
    KingSet = 3,
    HeavenlySet = 4,
    BerserkerSet = 5,
    DarkLordSet = 6,
}
