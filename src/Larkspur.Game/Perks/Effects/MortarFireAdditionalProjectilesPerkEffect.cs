/*
 * Adds the value to the mortars' extra projectile count, so runs accumulate.
 */
namespace Larkspur.Game.Perks;

public sealed class MortarFireAdditionalProjectilesPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalMortarAdditionalProjectilesCount += value;
}
