/*
 * Checks what claiming or reading a shop reward yields: the stored resource, the no-ads flag and
 * the texts shown to the player. Each test opens its own menu driver first, because the rewards
 * work on game state reached through static classes. Currency rewards come from one helper with a
 * fixed quantity of 100, so a test varies only the item and resource types.
 */
namespace Larkspur.Tests;

public class ShopRewardTests
{
    [Theory]
    [InlineData(ResourceType.Coins, 1000, 1000)]
    [InlineData(ResourceType.Gems, 2.7f, 2)]
    [InlineData(ResourceType.SkipIt, 0, 0)]
    [InlineData(ResourceType.XP, 5, 0)]
    public void A_currency_arrives_in_whole_units(ResourceType type, float amount, int granted)
    {
        using var game = Driver.InMenu();

        Currency(ShopItemType.ShopItemGems, type).Claim(amount, CanvasManager.Instance.Owner);
        // The balance is read once no reward is in flight, so the check holds whether the credit
        // comes at the claim or on landing.
        game.RunUntil(() => !RewardFlight.AnyInTheAir);

        Assert.Equal(granted, ResourceMethods.GetValue(type));
    }

    [Fact]
    public void Only_coins_grow_with_the_level()
    {
        using var game = Driver.InMenu(level: 1);
        var coins = Currency(ShopItemType.ShopItemCoins, ResourceType.Coins);
        var gems = Currency(ShopItemType.ShopItemGems, ResourceType.Gems);
        Assert.Equal((100, "100"), (coins.Quantity, coins.Title));

        // The same two rewards are read again, so quantity and title must follow the current level
        // on reading, not the level at creation.
        GameManager.CurrentLevel = 20;

        Assert.True(coins.Quantity > 100 && coins.Title == $"{coins.Quantity}");
        Assert.Equal((100, "#TitleGems#"), (gems.Quantity, gems.Title));
    }

    [Fact]
    public void No_ads_leaves_the_videos()
    {
        using var game = Driver.InMenu();

        new ShopRewardNoAds { shopItemType = ShopItemType.ShopItemNoAds }.Claim(1, CanvasManager.Instance.Owner);

        Assert.True(SaveUtils.HasBoughtNoAds);
        Assert.Equal([QVAdType.Rewarded], Enum.GetValues<QVAdType>().Where(type => !QuorvelSDK.IsNoAd(type)));
    }

    /// <summary>
    /// The speed-up quantity counts days: 0.25 × 24 × 60 = 360 minutes.
    /// </summary>
    [Theory]
    [InlineData("gift_speed_up", 0.25f, "360 minutes of double speed")]
    [InlineData("gift_coins", 100, "100 Coins!")]
    public void A_gift_says_what_it_holds(string id, float quantity, string text)
    {
        using var game = Driver.InMenu();
        var reward = GameSettings.Instance.timelineShopRewardsDataList.GetShopRewardById(id)!;

        Assert.Equal(text, new TimelineGift { shopReward = reward, quantity = quantity, levelUnlockable = 2 }.GetDescription());
    }

    private static ShopRewardCurrency Currency(ShopItemType item, ResourceType type) =>
        new() { shopItemType = item, rewardType = type, quantity = 100, title = "#TitleGems#" };
}
