namespace Larkspur.Game.Data;

/// <summary>The global prices, rewards and experience factors.</summary>
public sealed class GeneralData : IChecked
{
    /// <summary>Something on the board has changed the price of a reroll.</summary>
    public static Action? OnPriceUpdated;

    public int blockerUnlockPrice;
    public int rerollButtonPrice;
    public int rerollPriceIncrease;
    public int rerollMaxPrice;
    public int payInGemsRerollPrice;

    /// <summary>Tokens for each occupied cell and each level above 1 of a sold building.</summary>
    public int cellPriceWhenSell;

    /// <summary>The share of its income that a destroyed bank still pays.</summary>
    public float amountGoldMineDestroyed;

    /// <summary>Tokens that the home building pays after each wave.</summary>
    public int baseAmountGoldEndRound;

    public int initialGemsToCoinsRatio = 2;
    public int loseLevelGems;
    public int winLevelGems;
    public float xpIncreaseFactor;

    /// <summary>Added to the wave index to scale the wave's experience pool.</summary>
    public float waveXpMultiplier;

    /// <summary>Added to the wave index to scale the experience of a merge.</summary>
    public float buildingLevelXpMultiplier;

    /// <summary>The share of the wave's experience pool that one kill pays.</summary>
    public float killPercent;

    public float xpRequiredToLevelUp;
    public float xpGainedPerMerge;
    public float xpGainedAtEndFight;
    public float GearLevelUpFactor;

    /// <summary>Gear for each level reached, in the gift to players from before the hero tab.</summary>
    public float GearPerLvl;

    /// <summary>Blueprints for each level reached, in the same gift.</summary>
    public int BlueprintPerLvl;

    /// <summary>Days of speed-up for one video.</summary>
    public float speedUpDuration;

    public int startLevelWinstreak;

    /// <summary>How far a card may stand above the player's level and still be upgraded.</summary>
    public int cappedLevelUpDifference;

    /// <summary>Rerolls in a battle that a video or a ticket can pay for.</summary>
    public int numberOfReroll;

    public int RerollPrice => BuildingsManager.Alive?.ApplyRerollPriceReduction(BaseRerollPrice) ?? BaseRerollPrice;

    private int BaseRerollPrice =>
        (int)Math.Clamp(rerollButtonPrice + (long)SaveUtils.RerollCount * rerollPriceIncrease, 0, rerollMaxPrice);

    public void Check(DataCheck check)
    {
        check.NotNegative(blockerUnlockPrice);
        check.NotNegative(rerollButtonPrice);
        check.That(
            baseAmountGoldEndRound >= Math.Min(rerollButtonPrice + rerollPriceIncrease, rerollMaxPrice),
            nameof(baseAmountGoldEndRound),
            "must pay for the reroll that the first battle teaches, whose price has already risen once");
        check.NotNegative(rerollPriceIncrease);
        check.AtLeast(rerollMaxPrice, rerollButtonPrice);
        check.NotNegative(payInGemsRerollPrice);
        check.NotNegative(cellPriceWhenSell);
        check.Between(amountGoldMineDestroyed, 0, 1);
        check.NotNegative(baseAmountGoldEndRound);
        check.Positive(initialGemsToCoinsRatio);
        check.NotNegative(loseLevelGems);
        check.NotNegative(winLevelGems);
        check.AtLeast(xpIncreaseFactor, 1);
        check.NotNegative(waveXpMultiplier);
        check.NotNegative(buildingLevelXpMultiplier);
        check.Between(killPercent, 0, 1);
        check.Positive(xpRequiredToLevelUp);
        check.NotNegative(xpGainedPerMerge);
        check.NotNegative(xpGainedAtEndFight);
        check.That(GearLevelUpFactor > 1.6f, nameof(GearLevelUpFactor), "must be above 1.6, or gear weakens after level 40");
        check.NotNegative(GearPerLvl);
        check.NotNegative(BlueprintPerLvl);
        check.Positive(speedUpDuration);
        check.NotNegative(cappedLevelUpDifference);
        check.NotNegative(numberOfReroll);
    }
}
