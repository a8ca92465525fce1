/*
 * Turns on burning for mage projectiles and adds the value to the total damage over time.
 */
namespace Larkspur.Game.Perks;

public sealed class ShouldMageProjectilesBurnPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldMageProjectilesBurn = true;
        PerksRessources.totalBurningDamageOverTime += value;
    }
}
