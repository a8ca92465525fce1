namespace Larkspur.Game.Units;

/// <summary>The balancing and the template of one kind of unit.</summary>
public class UnitSetting : IChecked
{
    private const int LastLevelOfFullGrowth = 100;
    private const float LateGrowthShare = 0.625f;
    private const float HalfCellDiagonal = 2.13f;

    public required UnitType type;
    public UnitTemplate template = null!;

    /// <summary>The stats at level 0. One that is absent reads as 0.</summary>
    public LevelStats baseStats = null!;

    /// <summary>The factor by which a stat grows every ten levels.</summary>
    public LevelStats levelStatsScaling = [];

    /// <summary>The numbers of a boss's attacks; each boss controller names the positions.</summary>
    public List<float> specialParameters = [];

    // What this battle's perks multiply each stat by.
    private readonly LevelStats statsBonuses = [];

    public UnitType Type => type;

    public LevelStats GetStatsForLevel(int level)
    {
        var stats = new LevelStats();
        foreach (var statType in baseStats.Keys)
        {
            stats[statType] = Grown(level, statType);
        }

        return stats;
    }

    /// <summary>A stat with its growth, run bonus and skill multiplier; null when the kind lacks it.</summary>
    public StatValue? GetEffectiveStatForLevel(int level, StatType statType, bool pc) =>
        baseStats.ContainsType(statType) ? new StatValue(statType, WithBonuses(Grown(level, statType), statType, pc)) : null;

    /// <summary>The skill tree strengthens units that have a card; all others keep pace with the player's progress.</summary>
    public float GetSkillBonusMultiplier(StatType statType, bool pc)
    {
        if (statType is not (StatType.MaxHealth or StatType.AtkDmg))
        {
            return 1;
        }

        if (pc && GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(type) is { } card)
        {
            var unitSkill = statType == StatType.AtkDmg ? SkillType.UnitDamage : SkillType.UnitHealth;
            return SkillBonusProvider.GetMultiplier(card.familyType == FamilyType.Hero ? SkillType.HeroMultiplier : unitSkill);
        }

        var progress = GameManager.CurrentLevel;
        return 1 + 0.05f * Math.Min(progress, LastLevelOfFullGrowth) + 0.0125f * Math.Max(progress - LastLevelOfFullGrowth, 0);
    }

    /// <summary>Run bonuses of one stat add up: two of 10 give 1.2.</summary>
    public void UpgradeStatByPercent(int percent, StatType statType) =>
        statsBonuses[statType] = statsBonuses.Get(statType, absent: 1) + percent / 100f;

    /// <summary>Forgets the run bonuses.</summary>
    public void Initialize() => statsBonuses.Clear();

    public virtual void Check(DataCheck check)
    {
        foreach (var needed in (StatType[])[StatType.MaxHealth, StatType.AtkSpeed, StatType.AtkRange, StatType.MoveSpeed])
        {
            check.That(baseStats.Get(needed) > 0, nameof(baseStats), $"needs a {needed} above 0");
        }

        check.That(
            baseStats.Get(StatType.CrRate) == 0 || baseStats.Get(StatType.CrDmg) >= 100,
            nameof(baseStats),
            "needs a CrDmg of at least 100, or critical hits would be the weaker ones");
        check.That(levelStatsScaling.Values.All(factor => factor > 0), nameof(levelStatsScaling), "must hold factors above 0");
        check.That(type.IsHero() == this is HeroSetting, nameof(type), "must be a hero exactly when the entry is a HeroSetting");
        check.That(!type.IsSlime() || template.motion == AttackMotion.Hop, nameof(template), "must hop, or a slime never moves");
        if (this is not HeroSetting)
        {
            template.CheckParameters(check, specialParameters, nameof(specialParameters));
            CheckAreas(check);
        }
    }

    internal float WithBonuses(float grown, StatType statType, bool pc) =>
        grown * statsBonuses.Get(statType, absent: 1) * GetSkillBonusMultiplier(statType, pc);

    internal float Grown(int level, StatType statType)
    {
        var value = baseStats.Get(statType);
        if (!levelStatsScaling.TryGetValue(statType, out var factor))
        {
            return value;
        }

        level += Num.Floor(baseStats.Get(StatType.LevelOffset));
        var early = MathF.Pow(factor, Math.Clamp(level, 0, LastLevelOfFullGrowth) / 10f);
        var late = MathF.Pow(LateGrowthShare * factor, Math.Max(level - LastLevelOfFullGrowth, 0) / 10f);
        return value * early * MathF.Max(late, 1);
    }

    // An area hurts a building only when it covers the middle of one of its cells. With less, an enemy would hit out at it for ever.
    private void CheckAreas(DataCheck check)
    {
        var radius = baseStats.Get(StatType.AOERadius);
        var reach = baseStats.Get(StatType.AtkRange) + BuildingController.TileReach;
        var (area, needed, field) = template.controller switch
        {
            ControllerKind.Demon or ControllerKind.Slime => (radius, reach, nameof(baseStats)),
            ControllerKind.Dragon or ControllerKind.Golem or ControllerKind.Zombie =>
                (specialParameters[0], reach, nameof(specialParameters)),
            ControllerKind.Mage when check.Settings.listEnemyUnitsSettings.Contains(this) => (radius, HalfCellDiagonal, nameof(baseStats)),
            _ => (0, 0, ""),
        };
        check.That(area >= needed, field, $"needs an area that reaches {needed:0.##}, or it misses the building that it attacks");
    }
}
