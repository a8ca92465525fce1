namespace Larkspur.Game.Units;

/// <summary>How a piece of gear or a passive changes one stat.</summary>
public sealed class StatModifier
{
    public StatType statType;
    public BonusType bonusType;

    /// <summary>An amount, or for <see cref="BonusType.Percent"/> a fraction: 0.1 is 10 % more.</summary>
    public float bonusValue;

    public StatModifier(StatType statType, float value, BonusType bonusType) =>
        (this.statType, bonusValue, this.bonusType) = (statType, value, bonusType);

    private StatModifier()
    {
    }

    public StatType StatType => statType;

    public BonusType BonusType => bonusType;

    public float Value => bonusValue;

    public string ValueString =>
        bonusType == BonusType.Percent
            ? (bonusValue * 100).ToString("0.##", Host.Culture) + "%"
            : bonusValue.ToString("0.##", Host.Culture);

    public static float ApplyModifier(StatType type, float value, StatModifier modifier) =>
        modifier.statType != type ? value : value + modifier.bonusValue * (modifier.bonusType == BonusType.Percent ? value : 1);

    /// <summary>Each modifier works on the result of those before it, so percents compound.</summary>
    public static float ApplyModifiers(StatType type, float value, IReadOnlyList<StatModifier> modifiers)
    {
        for (var i = 0; i < modifiers.Count; i++)
        {
            value = ApplyModifier(type, value, modifiers[i]);
        }

        return value;
    }

    /// <inheritdoc cref="ApplyModifiers(StatType, float, IReadOnlyList{StatModifier})"/>
    public static StatValue ApplyModifiers(StatValue stat, IReadOnlyList<StatModifier> modifiers) =>
        stat with { floatValue = ApplyModifiers(stat.statType, stat.floatValue, modifiers) };
}
