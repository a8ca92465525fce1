/*
 * Adds its value to the shared turret range bonus, so picks stack.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentTurretRangePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.totalTurretRangeAugmentation += value;
}
