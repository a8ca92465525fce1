/*
 * Grades of worth in ascending order; NextRarity compares and steps by their numbers.
 */
namespace Larkspur.Game.Data;

public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
