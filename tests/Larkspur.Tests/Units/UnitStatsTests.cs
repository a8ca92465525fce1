/*
 * Checks how a unit's numbers come about: growth by level, bonuses from skills, progress and the
 * running battle, and buffs that wear off. Some tests ask the settings directly, others spawn a
 * unit and read its live stats. Saved progress and skills are set through BootWith, and changed
 * base stats are written before the spawn or check that reads them.
 */
namespace Larkspur.Tests;

public class UnitStatsTests
{
    /// <summary>
    /// Growth comes in whole steps of ten levels: 8 with an offset of 2.7 makes one step, and a
    /// negative sum makes none. Level 110 at factor 2 gives 10 * 2^10 * 1.25 = 12800, while factor
    /// 1.5 stops growing at 100, with 10 * 1.5^10 = 576.65.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0, 10f)]
    [InlineData(2f, 0f, 10, 20f)]
    [InlineData(2f, 0f, 110, 12800f)]
    [InlineData(1.5f, 0f, 150, 576.65f)]
    [InlineData(2f, 2.7f, 8, 20f)]
    [InlineData(2f, -0.5f, 11, 20f)]
    [InlineData(2f, -5f, 1, 10f)]
    public void Stats_grow_every_ten_levels_and_more_slowly_past_100(float factor, float offset, int level, float expected)
    {
        var setting = new UnitSetting
        {
            type = UnitType.Warrior,
            baseStats = new() { [StatType.AtkDmg] = 10, [StatType.LevelOffset] = offset },
            levelStatsScaling = new() { [StatType.AtkDmg] = factor },
        };

        Assert.Equal(expected, setting.GetStatsForLevel(level)[StatType.AtkDmg], 0.01f);
    }

    [Fact]
    public void Every_link_of_the_chain_reaches_a_living_unit_and_run_bonuses_end_with_the_battle()
    {
        using var game = Arena.Start();
        var warrior = game.SpawnAlly(UnitType.Warrior, 0, 10);
        var plain = warrior.GetStat(StatType.AtkDmg);

        // The unit is already alive when the bonuses arrive, so they must reach it without a new
        // spawn.
        UnitsManager.Instance.AddPercentDamageToUnitType(25, StatType.AtkDmg, UnitType.Warrior);
        UnitsManager.Instance.AddPercentDamageToUnitType(25, StatType.AtkDmg, UnitType.Warrior);
        warrior.AddModifer(new StatModifier(StatType.AtkDmg, 10, BonusType.Flat));
        warrior.AddModifer(new StatModifier(StatType.AtkDmg, 0.1f, BonusType.Percent));
        warrior.Stats.AddBuff(new Buff("Rage", StatType.AtkDmg, BuffType.Percentage, 2, 0));

        // The two 25 % bonuses add up to 1.5 instead of multiplying to 1.5625. Then come the flat
        // bonus, the percent modifier and the buff, in that order: a plain 10 would become (15 +
        // 10) * 1.1 * 2 = 55.
        Assert.Equal((plain * 1.5f + 10) * 1.1f * 2, warrior.GetStat(StatType.AtkDmg), 0.001f);
        Assert.Equal(0, warrior.GetStat(StatType.AOERadius));

        game.Enter(GameState.Menu);
        var setting = GameSettings.Instance.GetUnitSetting(UnitType.Warrior)!;
        // Reads the setting rather than the warrior, since the run bonuses are kept per kind of
        // unit and must be gone in the menu.
        Assert.Equal(plain, setting.GetEffectiveStatForLevel(1, StatType.AtkDmg, true)!.floatValue);
    }

    [Theory]
    [InlineData(20, 2f)]
    [InlineData(180, 7f)]
    public void Units_without_a_card_keep_pace_with_the_saved_progress(int progress, float factor)
    {
        using var game = Driver.BootWith(() => SaveUtils.CurrentLevel = progress);
        var settings = GameSettings.Instance;

        var slime = settings.GetEnemyUnitSetting(UnitType.SlimeMelee)!;
        Assert.Equal(factor, slime.GetSkillBonusMultiplier(StatType.MaxHealth, false), 0.001f);
        Assert.Equal(factor, settings.GetUnitSetting(UnitType.AllySkeleton)!.GetSkillBonusMultiplier(StatType.AtkDmg, true), 0.001f);
        // The warrior has a card to level up, so saved progress adds nothing to him.
        Assert.Equal(1, settings.GetUnitSetting(UnitType.Warrior)!.GetSkillBonusMultiplier(StatType.AtkDmg, true));
    }

    /// <summary>
    /// Skills of one kind add up: 10 and 15 % give 1.25, not 1.265. A stat that no bought skill
    /// names keeps a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Warrior, StatType.AtkDmg, 1.25f)]
    [InlineData(UnitType.Warrior, StatType.MaxHealth, 1.2f)]
    [InlineData(UnitType.H_King, StatType.AtkDmg, 1.1f)]
    [InlineData(UnitType.H_King, StatType.MaxHealth, 1.1f)]
    [InlineData(UnitType.Warrior, StatType.AtkRange, 1f)]
    public void Bought_skills_strengthen_the_stat_and_family_that_they_name(UnitType type, StatType stat, float factor)
    {
        // Two unit damage skills of 10 and 15 %, two unit health skills of 10 % and a hero skill of 10 %.
        using var game = Driver.BootWith(() => SaveUtils.UnlockedSkills = [0, 2, 4, 7, 8]);

        Assert.Equal(factor, GameSettings.Instance.GetUnitSetting(type)!.GetSkillBonusMultiplier(stat, true), 0.0001f);
    }

    [Theory]
    [InlineData(UnitType.DemonBoss, StatType.AOERadius, 2, "needs an area")]
    [InlineData(UnitType.DragonBoss, StatType.AtkRange, 50, "needs an area")]
    [InlineData(UnitType.OrcMage, StatType.AOERadius, 1, "needs an area")]
    [InlineData(UnitType.SlimeBoss, StatType.CrDmg, 1.5f, "needs a CrDmg")]
    public void Numbers_that_would_spoil_an_attack_are_refused(UnitType type, StatType stat, float value, string problem)
    {
        using var game = Driver.Boot();
        var setting = GameSettings.Instance.GetEnemyUnitSetting(type)!;
        var check = new DataCheck(new DataPlace("enemies.json"), GameSettings.Instance);
        // Spoils a single number of the loaded setting, so the refusal can only come from that
        // one.
        setting.baseStats[stat] = value;

        Assert.Contains(problem, Assert.Throws<ContentException>(() => setting.Check(check)).Message);
    }

    [Fact]
    public void A_level_up_grows_the_stats_and_a_shield_stays_within_its_cap()
    {
        using var game = Arena.Start();
        // The cap is set before the spawn, so that the new units have it.
        GameSettings.Instance.GetUnitSetting(UnitType.Warrior)!.baseStats[StatType.MaxShield] = 20;
        var (stats, veteran) = (game.SpawnAlly(UnitType.Warrior, 0, 10).Stats, game.SpawnAlly(UnitType.Warrior, 3, 10, level: 2));

        stats.LevelUp();
        // Adding 5 would exceed the cap, so the shield ends at 20 exactly.
        stats.CurrentShield += 5;

        Assert.Equal((veteran.MaxHealth, 20), (stats.MaxHealth, stats.CurrentShield));
    }

    [Fact]
    public void Buffs_of_one_name_do_not_stack_and_take_their_marks_with_them()
    {
        using var game = Arena.Start();
        var unit = game.SpawnAlly(UnitType.Warrior, 0, 10).With(StatType.MoveSpeed, 10);

        unit.SlowUnitForTime(0.5f, 2);
        // Shares its name with the slow before it and is refused; otherwise the speed would drop
        // below 5 and the slow would outlast the six seconds below.
        unit.TeslaTurretSlow(99, 9);
        unit.ApplyOilCauldronDebuff(3, 5);
        unit.ApplyOilCauldronDebuff(30, 5);
        unit.ApplyWarDrumBuff(0.5f);
        unit.ApplyWarDrumBuff(0.25f);
        Assert.Equal(5, unit.GetStat(StatType.MoveSpeed));
        Assert.False(unit.UR.unitModel.animator.Enabled);

        game.Run(6);
        // The war drum's buff does not run out by itself, so it is taken off by hand before the
        // marks are checked.
        unit.RemoveWarDrumBuff();
        // Four ticks of the first oil at 3 each; the second, at 30, never took hold.
        Assert.Equal(4 * 3, unit.Lost());
        Assert.Empty(unit.Stats.buffHandler.GetActiveBuffs());
        Assert.True(unit.UR.unitModel.animator.Enabled);
        Assert.False(unit.HUD.ShowsSlow || unit.HUD.ShowsAtkSpeed || unit.UR.burningFX.IsActive || unit.UR.freezeFX.IsActive);

        unit.TeslaTurretSlow(99, 1);
        // A slow of 99 % would leave 0.1, but the slow is limited and the speed stays at 0.5.
        Assert.Equal(0.5f, unit.GetStat(StatType.MoveSpeed));
    }
}
