/*
 * Adds its value to the shared catapult range bonus, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentRangeCatapultPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalCatapultRangeAugmentation += value;
}
