/*
 * Turns on the merge bonus and adds the value to its percentage, so runs accumulate.
 */
namespace Larkspur.Game.Perks;

public sealed class GiveXPPerMerge : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldGiveXPPerMerge = true;
        PerksRessources.totalXPGainedWhenMerge += value;
    }
}
