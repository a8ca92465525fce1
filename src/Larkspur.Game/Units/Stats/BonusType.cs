/*
 * Decides whether StatModifier adds its value outright or times the stat.
 */
namespace Larkspur.Game.Units;

public enum BonusType
{
    Flat = 0,
    Percent = 1,
}
