/*
 * Turns on experience for bought blockers and adds the value to the amount they total.
 */
namespace Larkspur.Game.Perks;

public sealed class GainXPWhenBlockerBought : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldBlockersGiveXP = true;
        PerksRessources.totalXPGainedWhenBlockerBought += value;
    }
}
