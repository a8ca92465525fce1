/*
 * Hands its percentage to UnitsManager as attack range for the one unit type that the perk names.
 */
namespace Larkspur.Game.Perks;

public sealed class AddUnitRangePerkEffect : IPerkEffect
{
    public required UnitType unitType;

    public override void ExecuteEffect(int value) =>
        UnitsManager.Instance.AddPercentRangeToUnitType(value, StatType.AtkRange, unitType);
}
