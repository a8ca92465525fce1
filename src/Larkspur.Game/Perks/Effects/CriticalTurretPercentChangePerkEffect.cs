/*
 * Adds the value to the turrets' running critical chance total, so repeated runs accumulate.
 */
namespace Larkspur.Game.Perks;

public sealed class CriticalTurretPercentChangePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalCriticalChanceTurretValue += value;
}
