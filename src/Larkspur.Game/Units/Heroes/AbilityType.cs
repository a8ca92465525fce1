/*
 * Numbers the kinds of hero ability from 1, so that a default value of 0 matches none of them.
 */
namespace Larkspur.Game.Units;

public enum AbilityType
{
    AOECone = 1,
    ArrowRain = 2,
    HealAura = 3,
    Thunderstorm = 4,
}
