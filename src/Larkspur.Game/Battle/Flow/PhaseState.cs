/*
 * Names the phases of a battle; None, the default, lets the first build phase start without ending
 * another.
 */
namespace Larkspur.Game.Battle;

public enum PhaseState
{
    None,
    Build,
    Fight,
}
