/*
 * Hands its percentage to UnitsManager as attack damage for the one unit type that the perk names.
 */
namespace Larkspur.Game.Perks;

public sealed class AddPercentDamagePerkEffect : IPerkEffect
{
    public required UnitType unitType;

    public override void ExecuteEffect(int value) =>
        UnitsManager.Instance.AddPercentDamageToUnitType(value, StatType.AtkDmg, unitType);
}
