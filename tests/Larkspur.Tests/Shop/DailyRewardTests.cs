/*
 * Drives the daily reward page through claims, waits and relaunches, with the game's clock moved
 * by hand. The tests compare stock before and after a claim, the tiles' texts and colours, and
 * whether the claim buttons can be tapped. Together they pin down the timing rule: a claim opens
 * 24 hours after the last one, longer gaps do not break the cycle, and the cycle restarts after
 * its last day.
 */
using System.Globalization;

namespace Larkspur.Tests;

public sealed class DailyRewardTests
{
    private static DailyReward[] Days => GameSettings.Instance.dailyRewardsOrganisation.rewards;

    [Fact]
    public void A_day_pays_once_and_the_next_comes_24_hours_later_in_any_region()
    {
        // German dates are written with dots, so the slashes expected in the stored date below
        // prove that saving ignores the player's region.
        using var game = Driver.InMenu(options: new DriverOptions { Culture = new CultureInfo("de-DE") });
        var before = Stock(Days[0]);
        game.Tap("Daily");
        game.Tap("ClaimDaily");
        Assert.False(game.CanTap("ClaimDaily"));
        game.Run(3);
        Assert.Equal(before + Days[0].amount, Stock(Days[0]));
        // By now the page has closed by itself, which is why the next visit taps Daily again.
        Assert.False(game.CanTap("Close"));
        Assert.StartsWith("03/10/2027", ZHKPref.GetString("LastClaimRewardDate"), StringComparison.Ordinal);

        // 23 hours are still too few; the single hour added below completes the 24.
        game.ComeBackAfter(TimeSpan.FromHours(23));
        game.Tap("Daily");
        Assert.False(game.CanTap("ClaimDaily"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step();
        before = Stock(Days[1]);
        game.Tap("ClaimDailyTwice");
        game.WatchVideo();
        game.Run(3);
        // The button with the video pays the day's amount twice, so an amount of 50 would add 100.
        Assert.Equal(before + (2 * Days[1].amount), Stock(Days[1]));
    }

    [Fact]
    public void A_day_to_come_reads_collect_in_grey_and_only_the_button_says_claim()
    {
        using var game = Driver.InMenu();
        game.Tap("Daily");
        var tiles = Stage.FindAll<DailyRewardManager>().Single().listDayReward;

        Assert.Equal(("Collect", Color.White), Label(tiles[0]));
        // Waiting days carry the same word as the claimable one, so only the colour tells them
        // apart.
        Assert.All(tiles.Skip(1), tile => Assert.Equal(("Collect", tile.lockedColor), Label(tile)));
        Assert.Equal("Claim", ((KitButton)Stage.FindAll<DailyRewardManager>().Single().claimButton).Label.Value);

        game.Tap("ClaimDaily");
        game.Run(0.5f);
        Assert.Equal(("Claimed", Color.White), Label(tiles[0]));
        Assert.Equal(("Collect", tiles[1].lockedColor), Label(tiles[1]));

        static (string, Color) Label(DailyRewardDisplay tile) => (tile.collectOrClaimedText.Value, tile.collectOrClaimedText.Color);
    }

    [Fact]
    public void The_cycle_survives_missed_days_and_starts_over_after_its_last()
    {
        // An unreadable stored date must count as no claim at all, or the first day could not be
        // taken.
        using var game = Driver.InMenu(prepare: () => ZHKPref.SetString("LastClaimRewardDate", "not a date"));
        foreach (var day in Days)
        {
            game.Tap("Daily");
            game.Tap("ClaimDaily");
            game.Run(0.5f);
            // After each claim but the last, some tile still reads Collect; after the last one
            // none does.
            Assert.Equal(day != Days[^1], game.VisibleTexts().Contains(Texts.Get("#Collect#")));
            game.Run(1.5f);
            // Three days is well past the 24 hours, so a cycle that restarted on a missed day
            // would fail here.
            game.Clock.Advance(TimeSpan.FromDays(3));
            game.Step();
        }

        game.Tap("Daily");
        game.Run(0.3f);
        Assert.False(game.Sees("#Claimed#"));
        // Reopening the page after the last day clears the claimed tiles and puts both counters
        // back to 1, not 0.
        Assert.Equal((1, 1), (DailyRewardSaver.DailyRewardDaysInRow, DailyRewardSaver.DayIndexDailyReward));
    }

    [Fact]
    public void A_clock_set_back_before_the_last_claim_waits_until_24_hours_after_it()
    {
        // The claim was made two days ahead of the clock as it now stands.
        using var game = Driver.InMenu(prepare: () => DailyRewardSaver.LastClaimRewardDate = Host.Now.AddDays(2));
        game.Tap("Daily");
        Assert.False(game.CanTap("ClaimDaily"));

        // The claim lies 2 days ahead and needs 24 hours more, 3 days in all, so this stops one
        // minute short.
        game.Clock.Advance(TimeSpan.FromDays(3) - TimeSpan.FromMinutes(1));
        game.Step();
        Assert.False(game.CanTap("ClaimDaily"));

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        Assert.True(game.CanTap("ClaimDaily"));
    }

    /// <summary>
    /// The cast demands a currency reward, so a day that gives anything else would throw here.
    /// </summary>
    private static int Stock(DailyReward day) => ResourceMethods.GetValue(((ShopRewardCurrency)day.reward).rewardType);
}
