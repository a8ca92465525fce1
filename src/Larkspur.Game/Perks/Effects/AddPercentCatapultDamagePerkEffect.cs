/*
 * Adds its value to the shared catapult damage bonus, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentCatapultDamagePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalCatapultDamageAugmentation += value;
}
