/*
 * Buys in the shop and checks what is spent, paid and shown: free coins, gem prices, chests, tiles
 * for real money and the gem offers in battle. InShop sets the gem stock and opens the page, Buy
 * waits until the goods have landed, and ComeBack relaunches with the clock moved on. The stocks
 * live in static state shared with the game, and apart from the gems the tests rely on them
 * starting at zero.
 */
using static Larkspur.Game.Framework.ResourceType;

namespace Larkspur.Tests;

public sealed class ShopPageTests
{
    [Fact]
    public void The_first_coins_are_free_once_a_day_and_no_other_tile_is()
    {
        using var game = InShop();
        var amount = (int)Driver.Reward("coins_1").Quantity;

        // Another item of the same quantity must not pass for the free one.
        Driver.Reward("skipit1").quantity = amount;
        // The player has no gems, so this can succeed only if the tile is wrongly taken for the
        // free one.
        Buy(game, "skipit1");
        Assert.Equal(0, Stock(SkipIt));

        Assert.True(game.ShopTile("coins_1").notificationIcon.IsActive);
        Buy(game, "coins_1");
        // The second try finds the free coins gone and no gems to pay with, so the amount stays
        // the same.
        Buy(game, "coins_1");
        Assert.Equal(amount, Stock(Coins));

        ComeBack(game, hours: 1);
        Buy(game, "coins_1");
        Assert.Equal(amount, Stock(Coins));

        // One hour has already passed, so this comes 25 hours after the claim.
        ComeBack(game, hours: 24);
        Buy(game, "coins_1");
        Assert.Equal(2 * amount, Stock(Coins));
    }

    [Fact]
    public void Taking_the_free_coins_or_the_fourth_free_gems_puts_the_tabs_dot_out()
    {
        using var game = InShop();
        var dot = Stage.FindAll<MenuTab>().Single(tab => tab.type == MenuPageType.Shop).redDot;
        Assert.True(dot.IsActive);

        Buy(game, "coins_1");
        Assert.False(dot.IsActive);

        var strip = Stage.FindFirst<FreeGemsRVController>()!;
        game.ScrollTo(strip.Rect);
        var shown = new List<bool>();
        for (var step = 0; step < FreeGemsRVController.StepsWithNotification; step++)
        {
            game.Tap("CollectFreeGems");
            game.WatchVideo();
            game.Run(3);
            shown.Add(dot.IsActive);
        }

        // The gems light the dot again after each of the first three steps, and the fourth puts it
        // out. The list also fixes StepsWithNotification at 4.
        Assert.Equal([true, true, true, false], shown);
    }

    /// <summary>
    /// At a cost of 12.5, 12 gems are refused although the truncated price is 12; 13 gems are
    /// enough, only 12 are taken and 1 is left.
    /// </summary>
    [Theory]
    [InlineData(12, 12, false)]
    [InlineData(13, 1, true)]
    public void A_cost_is_compared_whole_and_spent_truncated(int gems, int left, bool granted)
    {
        using var game = InShop(gems);
        var tickets = Driver.Reward("skipit1");
        tickets.gemCost = 12.5f;

        game.BuyInShop("skipit1");
        Assert.Equal(!granted, game.Sees("#NotEnoughGems#"));
        // Long enough both for bought tickets to arrive and for the message about missing gems to
        // vanish.
        game.Run(4.2f);

        Assert.Equal((left, granted ? (int)tickets.Quantity : 0), (Stock(Gems), Stock(SkipIt)));
        Assert.False(game.Sees("#NotEnoughGems#"));
    }

    [Fact]
    public void A_second_tap_while_the_goods_fly_buys_nothing()
    {
        using var game = InShop(gems: 5000);

        // Unlike Buy, this does not wait for the goods to land, so the next tap comes while they
        // are in flight.
        game.BuyInShop("coins_2");
        Buy(game, "coins_2");

        Assert.Equal(5000 - (int)Driver.Reward("coins_2").gemCost, Stock(Gems));
    }

    [Fact]
    public void A_speed_up_bought_with_gems_doubles_the_next_fight()
    {
        using var game = InShop(gems: 5000);

        Buy(game, "speed_up_3days_gems");
        // The clock runs on during the purchase, hence the tolerance of one second.
        Assert.Equal(Host.Now.AddDays(3), SaveUtils.SpeedUpEndTime!.Value, TimeSpan.FromSeconds(1));
        game.Enter(GameState.Game);
        game.WaitForBoard();
        game.Tap(GameUIManager.Instance.fightButton);
        game.Run(1);

        Assert.Equal((2, 5000 - (int)Driver.Reward("speed_up_3days_gems").gemCost), (Time.Scale, Stock(Gems)));
    }

    [Fact]
    public void A_bought_chest_pays_what_its_preview_promised()
    {
        using var game = InShop(gems: 5000);
        var chest = (ShopRewardChest)Driver.Reward("chest_rare");
        // The chest's ground opens the preview, while its buy button would start the purchase.
        game.Tap(game.ShopTile(chest.Id).chestGround);
        var preview = ShopManager.Instance.chestInfoPopUp;
        game.DismissPopUps();

        game.BuyInShop(chest.Id);
        ClaimChest(game);

        // The chest can hold gems itself, so they are added back after the cost is taken off.
        Assert.Equal(5000 - (int)chest.gemCost + chest.GetQuantityByResourceType(Gems), Stock(Gems));
        // Coins and gears start at zero, so the whole stock is the payout, put in the same format
        // as the preview.
        Assert.Equal(preview.coinsAmountText.Value, PackQuantities.Times(Stock(Coins)));
        Assert.Equal(preview.gearsAmountText.Value, PackQuantities.Times(GearSaver.AllGears.Count));
    }

    [Fact]
    public void The_video_chest_counts_down_a_day_across_pages_and_launches()
    {
        using var game = InShop();
        game.BuyInShop("chest_common");
        // Leaving the video early must neither give the chest nor start its countdown, so the
        // second try is still possible.
        game.CloseAd();
        game.Run(3);
        game.BuyInShop("chest_common");
        game.WatchVideo();
        ClaimChest(game);
        var gears = GearSaver.AllGears.Count;
        Assert.Equal(((ShopRewardChest)Driver.Reward("chest_common")).gearsQuantity, gears);

        game.Tap("MainTab");
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.OpenShop();
        var label = game.ShopTile("chest_common").priceText;
        var shown = label.Value;
        game.Run(2);
        // 24 hours less 2 leaves 22, and the seconds already played bring the label just under
        // that.
        Assert.StartsWith("21:59:", shown);
        Assert.NotEqual(shown, label.Value);

        // 2 and 21 hours make 23, so the chest is still closed; the hour added below completes the
        // day.
        ComeBack(game, hours: 21);
        var tile = game.ShopTile("chest_common");
        Assert.False(game.CanTap(tile.buyButton));
        game.Clock.Advance(TimeSpan.FromHours(1));
        // With a ticket in stock the tile shows its icon, and the purchase goes through without a
        // video.
        ResourceMethods.SetValue(SkipIt, 1);
        game.Run(1.1f);
        Assert.True(tile.skipItIcon.IsActive);
        game.BuyInShop("chest_common");
        ClaimChest(game);
        Assert.Equal(2 * gears, GearSaver.AllGears.Count);
    }

    [Fact]
    public void What_costs_money_shows_a_price_and_has_nothing_to_tap()
    {
        using var game = InShop(gems: 5000);
        var tiles = Stage.FindAll<ShopItemDisplay>().FindAll(tile => tile.reward.realMoney);
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            game.ScrollTo(tile);
            Assert.True(game.Sees(StorePriceList.Current.GetPriceText(tile.reward)));
            Assert.Null(tile.Owner.GetInChildren<Control>());
            // Calls the handler directly, since there is no control to tap; it must neither pay
            // nor grant anything.
            tile.OnClick();
        }

        game.Run(3);
        Assert.Equal((5000, false), (Stock(Gems), SaveUtils.IsSpeedUpActive));
        // A tile without a reward gives null, which fails as well, and the message then names its
        // id.
        Assert.All(Stage.FindAll<ExtraShopItemDisplay>(), tile => Assert.True(tile.reward?.realMoney, tile.rewardId));
    }

    [Fact]
    public void A_player_who_lacks_gems_for_an_upgrade_is_shown_the_gems()
    {
        using var game = Driver.InMenu(level: 8);

        // The player cannot pay 100 gems, so the purchase is turned into a way to the shop's gems.
        new Price(Gems, 100).TryPay(Purchase.SkillNode, () => { });
        game.Run(0.3f);

        Assert.True(game.CanTap("CollectFreeGems"));
    }

    [Fact]
    public void The_battles_gem_offers_can_be_left_and_a_top_up_pays_gems_and_a_reroll()
    {
        using var game = Driver.InBattle(level: 2);
        // Without tokens the reroll leads to the gem button, and without gems that leads to the
        // offers.
        ResourceMethods.SetValue(Tokens, 0);
        ResourceMethods.SetValue(Gems, 0);
        var offers = BuyGemsRerollPopUpController.Instance;
        game.Tap("Reroll");
        game.Run(0.3f);
        game.Tap("RerollWithGems");
        game.Run(0.3f);
        game.Tap("Close");
        game.Tap("RerollWithGems");
        // The offers are opened for the second time here, so the count would be too high if
        // reopening added the items again.
        Assert.Equal(offers.gemsItems.Count, offers.contentTransform.Children.Count);
        var (before, rerolls) = (Stage.FindAll<BuildingController>(), 0);
        GrabZoneManager.Rerolled += () => rerolls++;

        game.Grant("gems_reroll_1");
        game.RunUntil(() => !RewardFlight.AnyInTheAir);
        // The gems have landed, but the reroll waits a moment longer with the battle paused and
        // its buttons blocked.
        Assert.Equal((0, true, false, false), (rerolls, GameManager.GamePaused, game.CanTap("Fight"), game.CanTap("RerollWithGems")));
        game.Run(0.1f);
        Assert.Equal((0, true), (rerolls, GameManager.GamePaused));
        // The reroll is still due after 0.1 seconds and done after 0.3, which brackets the pause
        // between the two.
        game.Run(0.2f);

        Assert.Equal((int)Driver.Reward("gems_reroll_1").Quantity, Stock(Gems));
        Assert.Equal(1, rerolls);
        Assert.NotEqual(before, Stage.FindAll<BuildingController>());
        game.Run(0.5f);
        Assert.True(game.CanTap("Reroll") && game.CanTap("Fight"));
        Assert.Equal(1, Time.Scale);
    }

    private static int Stock(ResourceType type) => ResourceMethods.GetValue(type);

    private static Driver InShop(int gems = 0)
    {
        var game = Driver.InMenu(level: 4);
        ResourceMethods.SetValue(Gems, gems);
        game.OpenShop();
        return game;
    }

    private static void Buy(Driver game, string id)
    {
        game.BuyInShop(id);
        // Returns at once if nothing was bought, since then no goods are in the air.
        game.RunUntil(() => !RewardFlight.AnyInTheAir);
    }

    private static void ClaimChest(Driver game)
    {
        game.RunUntil(() => game.CanTap("ClaimChest"));
        game.Tap("ClaimChest");
        game.Run(3);
    }

    private static void ComeBack(Driver game, int hours)
    {
        // The clock moves while the game is closed, so time limits have to be worked out from
        // saved times rather than from a running timer.
        game.Relaunch(meanwhile: () => game.Clock.Advance(TimeSpan.FromHours(hours)));
        game.WaitForScene();
        game.OpenShop();
    }
}
