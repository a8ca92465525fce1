/*
 * Adds its value to the shared turret damage bonus, then has BuildingsManager raise the turrets'
 * damage by it.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentTurretDamagePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.totalTurretDamageAugmentation += value;
        BuildingsManager.Instance.IncreaseDamageByPercentageForAllTurretBuildings(value);
    }
}
