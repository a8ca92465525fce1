namespace Larkspur.Game.Data;

/// <summary>The coin curves. Callers floor the results, so the order of the 32-bit operations decides what players get.</summary>
public sealed class RewardAndPriceEconomyData : IChecked
{
    private const float FewestPaidMinutes = 1;
    private const float MostPaidMinutes = 5;

    public float StartingReward = 100;
    public float RewardInitialScaling = 0.05f;
    public float RewardMaxScaling = 2;
    public float StartingPrice = 100;
    public float PriceInitialScaling = 0.06f;
    public float PriceMaxScaling = 2.5f;

    /// <summary>The base of the exponential growth that sets in after level <see cref="PowStart"/>.</summary>
    public float Pow = 1.05f;

    public float PowStart = 20;
    public float skillTreeBonus = 0.25f;
    public float SkillTreeFrequency = 10;
    public float durationToMaxReward = 5;

    /// <summary>Coins for a finished battle.</summary>
    public float GetRewardFromLevel(float level, float minutesPlayed) =>
        Math.Clamp(minutesPlayed, FewestPaidMinutes, MostPaidMinutes) * (StartingReward / durationToMaxReward)
        * MathF.Min(RewardInitialScaling * level + 1, RewardMaxScaling) * Growth(level);

    /// <summary>How many coins one gem is worth.</summary>
    public float GetGemsToCoinsRatio(int level) =>
        (level * 0.25f / 10 + 1) * GetRewardFromLevel(level, MostPaidMinutes)
        / (GetRewardFromLevel(0, MostPaidMinutes) / GameSettings.Instance.generalData.initialGemsToCoinsRatio);

    /// <summary>Coins to upgrade a card of that level.</summary>
    public float GetUnitPriceFromLevel(float level) =>
        StartingPrice * MathF.Min(PriceInitialScaling * level + 1, PriceMaxScaling) * Growth(level)
        * (skillTreeBonus * level / SkillTreeFrequency + 1) / 5;

    public void Check(DataCheck check)
    {
        check.Positive(StartingReward);
        check.NotNegative(RewardInitialScaling);
        check.AtLeast(RewardMaxScaling, 1);
        check.Positive(StartingPrice);
        check.NotNegative(PriceInitialScaling);
        check.AtLeast(PriceMaxScaling, 1);
        check.AtLeast(Pow, 1);
        check.NotNegative(skillTreeBonus);
        check.Positive(SkillTreeFrequency);
        check.Positive(durationToMaxReward);
    }

    private float Growth(float level) => level > PowStart ? MathF.Pow(Pow, level - PowStart) : 1;
}
