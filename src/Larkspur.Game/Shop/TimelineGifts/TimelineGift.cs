namespace Larkspur.Game.Shop;

/// <summary>A present for reaching a level of the map.</summary>
public sealed class TimelineGift : IChecked
{
    private const float MinutesInADay = 1440;

    public ShopReward shopReward = null!;

    /// <summary>Days of a speed-up, or units of a currency.</summary>
    public required float quantity;

    public required int levelUnlockable;

    public string GetDescription() => shopReward switch
    {
        ShopRewardSpeedUp => Texts.Format("#GiftSpeedUp#", Num.Round(quantity * MinutesInADay)),
        ShopRewardCurrency currency => Texts.Format(DescriptionOf(currency.GetResourceType()), quantity),
        _ => throw new NotImplementedException("A gift is a speed-up or a currency."),
    };

    /// <summary>"300 Coins!", with the words that go with the amount in the player's language.</summary>
    public static string DescriptionOf(ResourceType currency) => $"#Gift{currency}#";

    public void Check(DataCheck check)
    {
        check.That(shopReward is ShopRewardSpeedUp or ShopRewardCurrency, nameof(shopReward), "must be a speed-up or a currency");
        check.That(
            shopReward is not ShopRewardCurrency { rewardType: not (ResourceType.Coins or ResourceType.Gems or ResourceType.SkipIt) },
            nameof(shopReward),
            "must give coins, gems or tickets");
        check.Positive(quantity);
        check.AtLeast(levelUnlockable, 2);

        // A level announces one thing only.
        var isTaken = check.Settings.buildingsDataList.GetDataAtLevel(levelUnlockable) != null
            || check.Settings.cardsDataList.GetHeroUnlockedAt(levelUnlockable) != null;
        check.That(!isTaken, nameof(levelUnlockable), "already unlocks a building or a hero");
    }
}
