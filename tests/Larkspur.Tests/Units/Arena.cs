namespace Larkspur.Tests;

internal static class Arena
{
    /// <summary>A fight with nobody in it, on level 1, where no experience interrupts it.</summary>
    public static Driver Start()
    {
        var game = Driver.InBattle(level: 1);
        game.StartEmptyFight();
        return game;
    }

    public static float Lost(this UnitController unit) => unit.MaxHealth - unit.CurrentHealth;

    public static float Lost(this BuildingController building) => building.healthBar.MaxHealth - building.healthBar.CurrentHealth;

    /// <summary>Pins a stat, whatever the data and the level make of it.</summary>
    public static T With<T>(this T unit, StatType stat, float value)
        where T : UnitController
    {
        unit.AddModifer(new StatModifier(stat, -1, BonusType.Percent));
        unit.AddModifer(new StatModifier(stat, value, BonusType.Flat));
        return unit;
    }

    /// <summary>Never critical, and 100 a blow.</summary>
    public static T Steady<T>(this T unit)
        where T : UnitController => unit.With(StatType.CrRate, 0).With(StatType.AtkDmg, 100);
}
