/*
 * Adds its value to a shared total of extra graveyard units, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddGraveyardAdditionalUnitsPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.additionalGraveyardUnits += value;
}
