/*
 * Hands its percentage to UnitsManager as maximum health for the one unit type that the perk
 * names.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentHealthPerkEffect : IPerkEffect
{
    public required UnitType unitType;

    public override void ExecuteEffect(int value) =>
        UnitsManager.Instance.AddPercentHealthToUnitType(value, StatType.MaxHealth, unitType);
}
