/*
 * Turns on slowing by war drums and adds the value to its percentage on each run.
 */
namespace Larkspur.Game.Perks;

public sealed class WarDrumsSlowEnemiesPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldWarDrumsSlowUnits = true;
        PerksRessources.wardrumsSlowPercent += value;
    }
}
