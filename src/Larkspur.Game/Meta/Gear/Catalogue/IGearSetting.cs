namespace Larkspur.Game.Meta;

/// <summary>One piece of the catalogue.</summary>
public sealed class IGearSetting : IChecked
{
    private const int LastLevelOfFullGrowth = 40;
    private const float LateGrowthShare = 0.625f;

    public required GearIdentifier identifier;
    public required GearType type;
    public required GearSetType set;
    public Sprite icon = null!;

    /// <summary>A text key.</summary>
    public string gearName = null!;

    /// <summary>The modifiers at slot level 1.</summary>
    public List<StatModifier> stats = null!;

    /// <summary>Each rarity above Common unlocks the next one.</summary>
    public List<PassiveData> passives = [];

    /// <summary>The level of its slot, which all pieces of that slot share.</summary>
    public int Level => GearSaver.GetLevel(type);

    public List<StatModifier> Stats => StatsAt(Level);

    public List<StatModifier> StatsNextLevel => StatsAt(Level + 1);

    /// <summary>Grows by the level-up factor every ten levels, and more slowly after level 40. Attack speed never grows.</summary>
    public static StatModifier GearStatAtLevel(StatModifier baseStat, int level)
    {
        if (baseStat.statType == StatType.AtkSpeed)
        {
            return baseStat;
        }

        var factor = GameSettings.Instance.generalData.GearLevelUpFactor;
        var early = MathF.Pow(factor, Math.Min(level - 1, LastLevelOfFullGrowth) / 10f);
        var late = MathF.Pow(LateGrowthShare * factor, Math.Max(level - LastLevelOfFullGrowth, 0) / 10f);
        var value = SkillBonusProvider.GetMultiplier(SkillType.HeroMultiplier) * (baseStat.bonusValue * early * late);
        return new StatModifier(baseStat.statType, value, baseStat.bonusType);
    }

    public void Check(DataCheck check)
    {
        check.That(type != GearType.None, nameof(type), "must be a slot");
        check.Unique(stats, stat => stat.statType);
        check.That(stats.All(stat => stat.bonusType == BonusType.Flat), nameof(stats), "must be Flat: the hero tab shows them as amounts");
        check.That(
            stats.All(stat => stat.statType != StatType.AtkSpeed || stat.bonusValue < 0),
            nameof(stats),
            "must take time off AtkSpeed, which is the time between two attacks");
        check.That(passives.Count <= (int)Rarity.Mythic, nameof(passives), "holds more than any rarity unlocks");
    }

    private List<StatModifier> StatsAt(int level) => stats.ConvertAll(stat => GearStatAtLevel(stat, level));
}
