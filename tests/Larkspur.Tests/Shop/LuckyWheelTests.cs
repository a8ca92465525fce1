/*
 * Spins the lucky wheel and checks which prize is drawn, where the wheel stops, what is paid and
 * what a further spin costs. Most tests steer the draw by setting the prizes' chances, tap Spin,
 * let the game run, and compare stock before and after. Prizes have to survive a crash at either
 * end of a spin, so an owed prize is tracked through LuckyWheelManager.IsPrizeOwed. AtTheWheel
 * opens the page and Stock measures a reward in the unit that suits its kind.
 */
namespace Larkspur.Tests;

public sealed class LuckyWheelTests
{
    private static LuckyWheelSettings Settings => GameSettings.Instance.luckyWheelSettings;

    private static LuckyWheelManager Wheel => Stage.FindFirst<LuckyWheelManager>()!;

    /// <summary>
    /// Chances 1, 1 and 2 give running sums 1, 2 and 4. A roll of exactly 2 still takes index 1,
    /// 2.01 moves on to index 2, and 4.01, beyond the total, falls back to the last prize.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(2.01f, 2)]
    [InlineData(4.01f, 2)]
    public void A_roll_falls_on_the_first_prize_whose_running_sum_reaches_it(float roll, int index)
    {
        var wheel = new LuckyWheelSettings { guarenteedRewardFrequency = 1, numberOfMaximumSpinPerDay = 1 };
        wheel.wheelPrizes.AddRange(new[] { 1, 1, 2 }.Select(chance => new WheelPrize { amount = 1, chance = chance }));

        Assert.Equal(index, wheel.PrizeIndexAt(roll));
    }

    [Fact]
    public void Every_prize_stops_under_the_pointer_and_is_paid()
    {
        using var game = AtTheWheel();
        foreach (var (index, prize) in Settings.wheelPrizes.Index())
        {
            // With a chance of 1 here and 0 elsewhere, the whole weight rests on the prize under
            // test.
            Settings.wheelPrizes.ForEach(other => other.chance = other == prize ? 1 : 0);
            var before = Stock(prize.reward);
            // Without a lock time the free spin is back, so each round needs neither ticket nor
            // video.
            SaveUtils.LockedWheelEndTime = null;
            game.Tap("Spin");
            // Neither leaving nor a second spin is possible while the wheel turns.
            Assert.False(game.CanTap("Close") || game.CanTap("Spin"));
            game.Run(6);

            // The pointer sits at the top, so the winning segment is the one whose first child
            // ends up highest.
            var topmost = Wheel.wheelToRotate.Children.MaxBy(segment => segment.Children[0].Position.Y)!;
            Assert.Equal($"Prize{index}", topmost.Name);
            // A chest opens in a screen of its own and has to be claimed before its contents can
            // be counted.
            if (prize.reward is ShopRewardChest)
            {
                game.RunUntil(() => game.CanTap("ClaimChest"));
                game.Tap("ClaimChest");
                game.Run(3);
            }

            // A chest pays its own number of gears; the other prizes pay the amount set on the
            // wheel.
            var expected = prize.reward is ShopRewardChest chest ? chest.gearsQuantity : prize.amount;
            Assert.Equal(before + expected, Stock(prize.reward));
        }

        game.Tap("Close");
        Assert.True(game.CanTap("SpeedUpRunning"));
    }

    [Fact]
    public void The_free_spin_is_followed_by_tickets_then_videos_up_to_the_limit_and_returns_after_a_day()
    {
        using var game = AtTheWheel();
        ResourceMethods.SetValue(ResourceType.SkipIt, 1);
        // Only gem prizes can be drawn, so no win changes the ticket count checked in the loop.
        Settings.wheelPrizes.ForEach(prize => prize.chance = prize.reward.shopItemType == ShopItemType.ShopItemGems ? 1 : 0);
        // The bound is inclusive because the free spin comes on top of the daily limit: a limit of
        // 5 gives 6 spins.
        for (var spin = 0; spin <= Settings.numberOfMaximumSpinPerDay; spin++)
        {
            game.Tap("Spin");
            // Spin 0 is free and leaves the ticket, spin 1 uses it up, and from spin 2 on a video
            // is shown.
            Assert.Equal((spin == 0 ? 1 : 0, spin > 1), (ResourceMethods.GetValue(ResourceType.SkipIt), game.IsShowingAd));
            if (game.IsShowingAd)
            {
                game.WatchVideo();
            }

            game.Run(3.1f);
        }

        game.ComeBackAfter(TimeSpan.FromHours(23));
        Assert.False(Stage.FindFirst<LuckyWheelController>()!.notificationBubble.IsActive);
        game.Tap("Wheel");
        Assert.False(game.CanTap("Spin"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step();
        game.Tap("Spin");
        // The counter holds the limit, the first free spin and this new one, hence limit + 2,
        // while the count of videos is back at 0.
        Assert.Equal((0, Settings.numberOfMaximumSpinPerDay + 2), (SaveUtils.LuckyWheelRVUsedCount, SaveUtils.LuckyWheelCounter));
    }

    [Fact]
    public void A_spin_cut_short_by_a_crash_is_finished_at_the_next_visit()
    {
        using var game = AtTheWheel();
        var index = Settings.wheelPrizes.FindIndex(prize => prize.reward.shopItemType == ShopItemType.ShopItemGems);
        var prize = Settings.wheelPrizes[index];
        Settings.wheelPrizes.ForEach(other => other.chance = other == prize ? 1 : 0);
        var before = Stock(prize.reward);
        game.Tap("Spin");

        // The crash comes before the wheel stops, so the prize must already be recorded as owed.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.Tap("Wheel");
        game.Run(6);

        // A counter of 1 shows that finishing the old spin does not count as a second one.
        Assert.Equal((before + prize.amount, 1), (Stock(prize.reward), SaveUtils.LuckyWheelCounter));
        Assert.False(LuckyWheelManager.IsPrizeOwed);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_button_comes_with_level_8(int level, bool isShown)
    {
        using var game = Driver.InMenu(level);

        Assert.Equal(isShown, game.CanTap("Wheel"));
    }

    [Fact]
    public void Won_gear_survives_a_crash_right_after_the_spin()
    {
        using var game = AtTheWheel();
        var prize = Settings.wheelPrizes.First(prize => prize.reward is ShopRewardGears);
        Settings.wheelPrizes.ForEach(other => other.chance = other == prize ? 1 : 0);
        var before = Stock(prize.reward);

        game.Tap("Spin");
        // Stops at the moment the debt is cleared; if the gear were stored any later, this crash
        // would lose it.
        game.RunUntil(() => !LuckyWheelManager.IsPrizeOwed);
        game.Relaunch(orderly: false);

        Assert.Equal(before + prize.amount, Stock(prize.reward));
    }

    [Fact]
    public void A_full_bar_gives_its_chest_and_empties()
    {
        using var game = AtTheWheel();
        Assert.False(game.CanTap("TakeGuaranteedReward"));
        var before = Stock(Settings.guarenteedReward);
        // Setting the counter to the frequency fills the bar without spinning, and the step lets
        // the page notice.
        SaveUtils.LuckyWheelCounter = Settings.guarenteedRewardFrequency;
        game.Step();

        game.Tap("TakeGuaranteedReward");
        game.RunUntil(() => game.CanTap("ClaimChest"));
        game.Tap("ClaimChest");

        Assert.Equal(0, SaveUtils.LuckyWheelCounter);
        Assert.Equal(before + Settings.guarenteedReward.gearsQuantity, Stock(Settings.guarenteedReward));
    }

    /// <summary>
    /// Level 8 is the lowest at which the wheel's button is shown, and the short run lets the page
    /// open.
    /// </summary>
    private static Driver AtTheWheel()
    {
        var game = Driver.InMenu(level: 8);
        game.Tap("Wheel");
        game.Run(0.3f);
        return game;
    }

    /// <summary>
    /// Chests and gears both fall to the last arm, which counts gear pieces, so one comparison
    /// serves them all.
    /// </summary>
    private static float Stock(ShopReward reward) => reward switch
    {
        ShopRewardCurrency currency => ResourceMethods.GetValue(currency.rewardType),
        ShopRewardSpeedUp => SaveUtils.SpeedUpTotalDaysDuration,
        _ => GearSaver.AllGears.Count,
    };
}
