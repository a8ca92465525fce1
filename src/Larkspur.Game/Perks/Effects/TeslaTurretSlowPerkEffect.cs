/*
 * Turns on the Tesla slow and adds the value to its percentage, so runs accumulate.
 */
namespace Larkspur.Game.Perks;

public sealed class TeslaTurretSlowPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldTeslaSlow = true;
        PerksRessources.totalTeslaSlowPercentage += value;
    }
}
