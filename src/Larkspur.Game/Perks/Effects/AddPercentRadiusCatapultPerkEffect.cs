/*
 * Adds its value to the shared catapult area radius, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentRadiusCatapultPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalCatapultAOERadius += value;
}
