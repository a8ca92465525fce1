/*
 * Turns the data of a passive into the object that carries out its effect, chosen by the data's
 * type alone. Types that differ only in what they change share a class and pass the difference as
 * arguments, while the others have a class of their own. A type without an arm goes to Unknown, so
 * Create returns a passive for it too.
 */
namespace Larkspur.Game.Perks;

public static class PassiveFactory
{
    /// <summary>
    /// A new PassiveType needs an arm here: without one the code still compiles, and the gap shows
    /// only as a logged error when such a passive is created. BonusArcherAtk, for instance, becomes
    /// a PaUnitStatModifier for archers that is told to act as BonusDamage.
    /// </summary>
    public static IPassive Create(PassiveData data) => data.type switch
    {
        PassiveType.AtkLifesteal => new PaAtkLifesteal(data),
        PassiveType.RegenSeconds => new PaRegenSeconds(data),
        PassiveType.DamageReduction => new PaDamageReduction(data),
        PassiveType.BonusDamage => new PaStatModifier(data, StatType.AtkDmg),
        PassiveType.BonusAtkSpeed => new PaStatModifier(data, StatType.AtkSpeed),
        PassiveType.BonusHealth => new PaStatModifier(data, StatType.MaxHealth),
        PassiveType.CritChance => new PaStatModifier(data, StatType.CrRate),
        PassiveType.Revive => new PaRevive(data),
        PassiveType.HealPerRound => new PaHealPerRound(data),
        PassiveType.BashChance => new PaBashChance(data),
        PassiveType.DodgeChance => new PaDodgeChance(data),
        PassiveType.DoubleAttackChance => new PaDoubleAttackChance(data),
        PassiveType.BonusGoldPerRound => new PaBonusGoldPerRound(data),
        PassiveType.BonusStartingGold => new PaBonusStartingGold(data),
        PassiveType.BonusStartingTerraforming => new PaBonusStartingTerraforming(data),
        PassiveType.BonusArcherAtk => new PaUnitStatModifier(data, UnitType.Archer, PassiveType.BonusDamage),
        PassiveType.BonusWarriorAtk => new PaUnitStatModifier(data, UnitType.Warrior, PassiveType.BonusDamage),
        PassiveType.BonusMageAtk => new PaUnitStatModifier(data, UnitType.AllyMage, PassiveType.BonusDamage),
        PassiveType.BonusWarriorHealth => new PaUnitStatModifier(data, UnitType.Warrior, PassiveType.BonusHealth),
        PassiveType.BonusHorsemenHealth => new PaUnitStatModifier(data, UnitType.Horseman, PassiveType.BonusHealth),
        PassiveType.BonusBuildingAtk or PassiveType.BonusBuildingHealth => new PaBonusBuilding(data),
        _ => Unknown(data),
    };

    /// <summary>
    /// Logs the type and hands back a lifesteal passive built from the same data, so the caller
    /// gets an object and no exception.
    /// </summary>
    private static PaAtkLifesteal Unknown(PassiveData data)
    {
        Log.Error($"No IPassive implementation registered for {data.type}");
        return new PaAtkLifesteal(data);
    }
}
