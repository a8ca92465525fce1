/*
 * Covers the cards page and the collection behind it: paying for upgrades, the level cap, skins,
 * the tab's mark, older saves and the content check. Most tests open the page through OnCardsPage,
 * set the balances directly, tap as a player would and read the level back from the card settings.
 * The upgrade price is taken from the card itself, so the tests hold when prices are retuned.
 * Those about stored data go through CollectionSaver instead.
 */
namespace Larkspur.Tests;

public sealed class CardsTests
{
    private static CardSettings Warrior => Card(UnitType.Warrior);

    private static CollectionManager Page => CollectionManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void An_upgrade_is_paid_in_coins_or_else_in_gems_and_survives_a_relaunch(int spareCoins)
    {
        using var game = OnCardsPage(level: 5);
        var archer = Card(UnitType.Archer);
        var price = archer.GetUpgradePrice();
        var gemPrice = (int)Math.Ceiling(price / GameSettings.Instance.rewardPriceRewards.GetGemsToCoinsRatio(4));
        ResourceMethods.SetValue(ResourceType.Coins, price + spareCoins);
        ResourceMethods.SetValue(ResourceType.Gems, 100);

        game.Tap("CardArcher");
        game.Tap(Page.upgradeButton);

        Assert.Same(archer, Page.SelectedCard!.cardSettings);
        Assert.True(game.Sees("Level 2"));
        // The game is killed rather than quit, so both the level and the payment must already be
        // on disk.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        Assert.Equal((2, 1), (Card(UnitType.Archer).Level, Warrior.Level));
        Assert.Equal(spareCoins == 0 ? 0 : price + spareCoins, ResourceMethods.GetValue(ResourceType.Coins));
        Assert.Equal(spareCoins == 0 ? 100 : 100 - gemPrice, ResourceMethods.GetValue(ResourceType.Gems));
    }

    [Fact]
    public void A_player_who_cannot_pay_is_taken_to_the_shop()
    {
        using var game = OnCardsPage(level: 5);
        ResourceMethods.SetValue(ResourceType.Coins, 0);
        // One gem keeps the gem route from being refused merely for an empty balance; it must
        // still be there afterwards.
        ResourceMethods.SetValue(ResourceType.Gems, 1);

        game.Tap(Page.upgradeButton);

        Assert.Equal((MenuPageType.Shop, 1), (MenuPagesManager.activePage, Warrior.Level));
        Assert.Equal(1, ResourceMethods.GetValue(ResourceType.Gems));
    }

    [Fact]
    public void The_stats_include_a_skill_that_was_bought_while_the_page_was_closed()
    {
        using var game = OnCardsPage(level: 5);
        var before = int.Parse(Page.statsWindow.hpText.Value);

        game.Tap("SkillTreeTab");
        // Skills are unlocked while another tab is open, so the page has to work its stats out
        // again when it is reopened.
        SaveUtils.UnlockedSkills = [.. Enumerable.Range(0, GameSettings.Instance.skillTreeData.skills.Count)];
        game.Tap("CardsTab");

        Assert.True(int.Parse(Page.statsWindow.hpText.Value) > before);
    }

    [Fact]
    public void At_the_cap_the_button_gives_way_to_the_level_to_reach()
    {
        using var game = OnCardsPage(level: 10);
        ResourceMethods.SetValue(ResourceType.Coins, 100_000);
        var cap = 10 + GameSettings.Instance.generalData.cappedLevelUpDifference;
        // The card starts exactly at the cap, where one more upgrade is still allowed. The tap
        // takes it to cap + 1, and only then is the button replaced by the hint naming player
        // level 11, one above the current 10.
        Driver.SaveCards((UnitType.Warrior, cap));

        game.Tap(Page.upgradeButton);

        Assert.Equal(cap + 1, Warrior.Level);
        Assert.False(Page.upgradeButton.Owner.IsActive || Page.SelectedCard!.upgradeArrow.IsActive);
        Assert.True(game.Sees("Reach level 11 on the map to upgrade this card"));
    }

    [Theory]
    [InlineData(29, 0, 1)]
    [InlineData(30, 1, 2)]
    [InlineData(200, 2, null)]
    public void The_skin_changes_every_thirty_levels_and_the_marker_shows_the_next(int level, int skin, int? nextSkin)
    {
        using var game = OnCardsPage(level: 5);
        Driver.SaveCards((UnitType.Warrior, level));

        var marker = Page.statsWindow.progressMarkerBubble;
        Assert.Same(Warrior.icons[skin], Page.statsWindow.bigIcon.Sprite);
        // A hidden marker counts as null, which lets one assertion cover both its visibility and
        // its icon.
        Assert.Equal(nextSkin, marker.Owner.IsActive ? Warrior.icons.IndexOf(marker.icon.Sprite!) : null);
    }

    [Fact]
    public void The_tab_is_marked_while_the_page_is_closed_and_no_file_is_read_for_it()
    {
        using var game = Driver.InMenu(level: 5);
        var marks = new List<bool>();
        // Logs the marks raised for the cards tab alone; those for other pages add nothing.
        MenuTab.ShowNotification += (show, page) => marks.AddRange(page == MenuPageType.Cards ? [show] : []);
        ResourceMethods.SetValue(ResourceType.Gems, 0);
        // Emptying the coins first makes the mark go off before it comes on, so the last two
        // entries are false, then true, whatever was logged earlier.
        ResourceMethods.SetValue(ResourceType.Coins, 0);
        ResourceMethods.SetValue(ResourceType.Coins, Warrior.GetUpgradePrice());
        Assert.Equal([false, true], marks[^2..]);

        // The check runs again with nothing changed, and the read count must not move: it has to
        // answer from memory.
        var reads = game.Files.Reads;
        Page.CheckIfNewUpgradeAvailable();
        Assert.Equal(reads, game.Files.Reads);
    }

    [Fact]
    public void The_option_panel_grants_the_level_that_it_charges_for()
    {
        using var game = OnCardsPage(level: 5);
        // Exactly one upgrade is affordable, so level 2 with 0 coins left shows that a single
        // price bought a single level.
        ResourceMethods.SetValue(ResourceType.Coins, Warrior.GetUpgradePrice());
        Stage.FindFirst<OptionSelectorController>()!.MoveTo(Page.Cards[0]);

        game.Tap("OptionUpgrade");

        Assert.Equal((2, 0), (Warrior.Level, ResourceMethods.GetValue(ResourceType.Coins)));
    }

    [Theory]
    [InlineData(20, 27)]
    [InlineData(17, 5)]
    public void An_older_collection_hands_down_the_level_of_each_familys_best_card(int playerLevel, int warriorLevel)
    {
        using var game = Driver.InMenu(playerLevel, () => Host.Files.WriteText(SaveSystem.GetFilePath("collection"), """
            {
              "deckCards": [{ "unitType": 2, "cardId": "a", "level": 5 }],
              "collectionCards": [{ "unitType": 9, "cardId": "b", "level": 12 }, { "unitType": 777, "cardId": "c", "level": 3 }]
            }
            """));

        // The level 3 of unit type 777 turns up nowhere, and the other cards start at 1. Both old
        // lists must be empty afterwards, so the old records are not left to be handed down again.
        Assert.Equal([warriorLevel, 1, 1, 1], CollectionSaver.GetCollection().Select(card => card.level));
        Assert.Empty(CollectionSaver.Data.deckCards.Concat(CollectionSaver.Data.collectionCards));
    }

    [Fact]
    public void Heroes_are_owned_but_not_listed_and_a_read_document_is_the_callers_own()
    {
        using var game = Driver.InMenu(level: 5);
        Assert.False(UnitType.H_Paladin.IsUnlocked());

        CollectionSaver.AddCardToCollection(UnitType.H_Paladin);
        // Writes into the document that was read; the Warrior staying at level 1 proves that such
        // edits do not reach the stored collection.
        CollectionSaver.Data.newCardsCollection.ForEach(card => card.level = 9);

        Assert.True(UnitType.H_Paladin.IsUnlocked());
        Assert.DoesNotContain(Page.Cards, card => card.cardSettings.unitType == UnitType.H_Paladin);
        Assert.Equal(1, Warrior.Level);
    }

    [Theory]
    [InlineData(UnitType.H_ElfArcher)]
    [InlineData(UnitType.H_Paladin)]
    [InlineData(UnitType.Archer)]
    public void The_content_check_refuses_a_card_that_play_cannot_earn_in_its_turn(UnitType type)
    {
        using var game = Driver.Boot();
        // Closes the ways to the card: it cannot be bought, is not among the initial cards and
        // claims to unlock at level 1. It stays in the full list, so the check still meets it.
        var (catalogue, card) = (GameSettings.Instance.cardsDataList, Card(type));
        (card.buyable, card.levelUnlocked) = (false, 1);
        catalogue.initialCards.Remove(card);
        catalogue.allCards.Add(card);

        var check = new DataCheck(new DataPlace("cards.json"), GameSettings.Instance);

        Assert.Contains($"{type}", Assert.Throws<ContentException>(() => catalogue.Check(check)).Message);
    }

    private static CardSettings Card(UnitType type) => GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(type)!;

    private static Driver OnCardsPage(int level)
    {
        var game = Driver.InMenu(level);
        game.Tap("CardsTab");
        // Gives the page time to open before a test taps on it.
        game.Run(0.5f);
        return game;
    }
}
