/*
 * Raises the maximum health of all buildings through BuildingsManager, then adds the same
 * percentage to a shared total.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentBuildingsHealthPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        BuildingsManager.Instance.IncreaseMaxHealthByPercentageForAllBuildings(value);
        PerksRessources.totalHealthAugmentation += value;
    }
}
