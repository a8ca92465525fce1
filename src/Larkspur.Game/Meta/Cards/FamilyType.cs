/*
 * Groups card settings into families; migration keeps one winner for each, and GetCollection
 * leaves out Hero.
 */
namespace Larkspur.Game.Meta;

public enum FamilyType
{
    Warrior,
    Archer,
    Horseman,
    Mage,
    Hero,
}
