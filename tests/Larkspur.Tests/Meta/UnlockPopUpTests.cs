/*
 * Checks that buildings, heroes and gifts are announced on reaching their level, and only once.
 * Reach sets the level and enters the menu, which is where the claim button appears; calling it
 * twice for one level shows whether something is offered again. Conflicting unlock levels are
 * checked on the settings alone.
 */
namespace Larkspur.Tests;

public class UnlockPopUpTests
{
    [Theory]
    [InlineData("#TitleBuildingUnlocked#")]
    [InlineData("#TitleHeroUnlocked#")]
    public void A_building_or_a_hero_is_announced_once(string title)
    {
        using var game = Driver.InMenu(level: 1, announceUnlocks: true);
        var isHero = title == "#TitleHeroUnlocked#";
        // Searches levels 2 to 41 in the game's own data, so the test follows changes to the
        // unlock levels.
        var level = Enumerable.Range(2, 40).First(number => (isHero ? LevelUnlock.HeroAt(number) : LevelUnlock.BuildingAt(number)) != null);

        Reach(game, level);
        Assert.True(game.Sees(Texts.Get(title, forceAllCaps: true)));
        // Only a hero must be in the collection, and already before the claim is tapped.
        Assert.True(!isHero || CollectionSaver.IsInCollection(GameSettings.Instance.cardsDataList.GetHeroUnlockedAt(level)!.unitType));
        game.Tap("ClaimUnlock");
        Reach(game, level);

        Assert.False(game.CanTap("ClaimUnlock"));
    }

    [Fact]
    public void Two_unlocks_on_one_level_stop_the_start()
    {
        using var game = Driver.Boot();
        var settings = GameSettings.Instance;
        var check = new DataCheck(new DataPlace("unlocks.json"), settings);
        var (hero, gift) = (settings.cardsDataList.heroCards[^1], settings.timelineGiftsData.gifts[0]);
        // Uses the highest unlock level of a building. The hero one below it and the gift right on
        // it must each be rejected.
        var taken = settings.buildingsDataList.Settings.Max(building => building.unlockLevel);
        (hero.levelUnlocked, gift.levelUnlockable) = (taken - 1, taken);

        Assert.Throws<ContentException>(() => settings.cardsDataList.Check(check));
        Assert.Throws<ContentException>(() => gift.Check(check));
    }

    [Fact]
    public void A_gift_waits_for_its_claim_across_a_relaunch_and_is_granted_once()
    {
        using var game = Driver.InMenu(level: 1, announceUnlocks: true);
        var gift = GameSettings.Instance.timelineGiftsData.gifts.First(
            gift => gift.shopReward is ShopRewardCurrency { rewardType: ResourceType.Gems });
        Reach(game, gift.levelUnlockable);

        game.Relaunch();
        game.WaitForScene();
        game.Run(0.5f);
        game.Tap("ClaimUnlock");
        // Play stays blocked right after the claim, so the test lets three seconds pass before it
        // enters the menu again.
        Assert.False(game.CanTap("Play"));
        game.Run(3);
        Reach(game, gift.levelUnlockable);

        // The balance equals one gift exactly, so neither the relaunch nor the second visit paid
        // it again.
        Assert.Equal(gift.quantity, ResourceMethods.GetValue(ResourceType.Gems));
        Assert.False(game.CanTap("ClaimUnlock"));
    }

    /// <summary>
    /// The level must be set before the menu is entered, because the entry is what brings up the
    /// announcement.
    /// </summary>
    private static void Reach(Driver game, int level)
    {
        GameManager.CurrentLevel = level;
        game.Enter(GameState.Menu);
        game.Run(0.5f);
    }
}
