/*
 * Adds its value to the shared blocker price reduction; PerkSettings.SuitsLevel turns this perk
 * down on the second level.
 */
namespace Larkspur.Game.Perks;

public sealed class BlockersCostOneLessPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.blockerPriceReduction += value;
}
