namespace Larkspur.Game.Perks;

public sealed class AddPercentDamagePerkEffect : IPerkEffect
{
    public required UnitType unitType;

    public override void ExecuteEffect(int value) =>
        GameSettings.Instance.GetUnitSetting(unitType).UpgradeStatByPercent(value, StatType.AtkDmg);
}
