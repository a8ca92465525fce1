/*
 * Adds its value to the shared mortar fire lifetime, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddLifeTimeMortarFirePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalMortarFireLifeTime += value;
}
