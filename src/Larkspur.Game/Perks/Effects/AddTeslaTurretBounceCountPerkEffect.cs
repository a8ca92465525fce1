/*
 * Adds its value to the shared count of extra bounces, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddTeslaTurretBounceCountPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.additionalBounceCount += value;
}
