/*
 * Turns on healing by war drums and adds the value to its percentage on each run.
 */
namespace Larkspur.Game.Perks;

public sealed class WarDrumsHealUnitsPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldWarDrumsHealUnits = true;
        PerksRessources.wardDrumsHealingPercent += value;
    }
}
