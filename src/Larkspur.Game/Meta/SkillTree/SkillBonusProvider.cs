namespace Larkspur.Game.Meta;

/// <summary>What the bought skills add up to. Battles ask at every blow, so the sums are kept until the saved set changes.</summary>
public static class SkillBonusProvider
{
    private static float[]? bonuses;
    private static string? summedSkills;

    /// <summary>A fraction: 0.15 for three skills of 5 %.</summary>
    public static float GetBonus(SkillType type)
    {
        var savedSkills = SaveUtils.UnlockedSkillsText;
        if (bonuses == null || savedSkills != summedSkills)
        {
            (bonuses, summedSkills) = (SumBonuses(), savedSkills);
        }

        return bonuses[(int)type];
    }

    public static float GetMultiplier(SkillType type) => 1 + GetBonus(type);

    /// <summary>The percentage that is shown for a multiplier: 15 for 1.15.</summary>
    public static float GetRoundedMultiplierFromValue(float multiplier) => MathF.Round((multiplier - 1) * 100);

    private static float[] SumBonuses()
    {
        var sums = new float[Enum.GetValues<SkillType>().Length];
        foreach (var node in SaveUtils.UnlockedSkills)
        {
            if (GameSettings.Instance.skillTreeData.GetEntry(node) is { } entry)
            {
                sums[(int)entry.skillData.skillType] += entry.percentValue;
            }
        }

        return sums;
    }
}
