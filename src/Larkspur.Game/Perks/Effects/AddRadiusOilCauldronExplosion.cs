/*
 * Adds its value to the shared oil cauldron radius bonus, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddRadiusOilCauldronExplosion : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalBonusRadiusOilCauldron += value;
}
