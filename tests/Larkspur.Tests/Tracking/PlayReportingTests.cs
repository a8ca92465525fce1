/*
 * Drives battles, grants and taps through the driver and then searches the usage log for the
 * events they caused. Counts are mostly compared with exactly 1, so a missing report and a doubled
 * one both fail. The searched texts carry level, wave or item, which ties a line to the action
 * that produced it.
 */
namespace Larkspur.Tests;

/// <summary>What real play, and not a call made by the test, brings to the ad gates and the usage log.</summary>
public sealed class PlayReportingTests
{
    [Fact]
    public void A_battle_offers_all_four_interstitial_moments_and_reports_its_win()
    {
        // The values are cached during setup so that they are in place when the battle starts.
        // Zero delay and a start level of 1 keep waiting time and level from holding back an
        // interstitial at level 2.
        using var game = Driver.InBattle(level: 2, () => Driver.CacheRemoteValues(Host.Files, new()
        {
            ["interstitial_default_delay"] = 0,
            ["interstitial_starts_from_level"] = 1,
            ["interstitial_allow_fight_button"] = "true",
            ["interstitial_allow_perks_screen"] = "true",
            ["interstitial_allow_end_wave"] = "true",
        }));
        List<string> moments = [];
        QVMediation.Callbacks.ShowInterstitial = (_, placement) => moments.Add(placement);
        game.WaitForBoard();

        game.WinWave();
        game.OpenPerkChoice();
        game.ChoosePerkIfAsked();
        game.EndBattle(win: true);
        game.ReturnToMap();

        // A moment may come up more than once, so repeats are dropped, and both sides are sorted
        // because only the set of placements matters.
        Assert.Equal(Enum.GetNames<ISType>().Order(), moments.Distinct().Order());
        Assert.Equal((1, 1), (game.Usages("progression Complete 1_standard:2_level"), game.Usages("attribution event level_2")));
        Assert.DoesNotContain(game.Logged, line => line.Message.StartsWith("Can't find value"));
    }

    [Fact]
    public void A_lost_battle_is_reported_with_its_wave()
    {
        using var game = Driver.InBattle(level: 3);
        game.WaitForBoard();

        // No wave has been won yet, so the first wave is reported as 1, not 0.
        game.EndBattle(win: false);
        game.WaitForResult();

        Assert.Equal(1, game.Usages("progression Fail 1_standard:3_level:1_wave"));
        Assert.Equal(1, game.Usages("design PlayerLostAtLevelAndWave:_3_1 Level=3 WaveIndex=1"));
    }

    [Fact]
    public void Store_grants_send_their_attribution_events_and_prizes_do_not()
    {
        using var game = Driver.InMenu(level: 10);
        (string Id, string Event)[] items =
        [
            ("speed_up_1day_gems", "_1day_speedup"),
            ("speed_up_3days", "_3days_speedup"),
            ("speed_up_7days", "_1week_speedup"),
            ("gemspack2", "gemspack2"),
            ("skipit3", "skipit3"),
            ("no_ads", "no_ads"),
            ("heaven_gear_set_pack", "heaven_gear_set_pack"),
        ];

        // Claims a day of speed-up as a prize. Had it sent the store's event, the one-day item
        // granted next would bring the count to 2.
        SpeedUpPopUpController.Instance.shopRewardSpeedUp.Claim(1, SpeedUpPopUpController.Instance.Owner);
        Array.ForEach(items, item => game.Grant(item.Id));

        // The space after the name ends the match there, so a longer event name beginning the same
        // way is not counted.
        Assert.All(items, item => Assert.Equal(1, game.Usages($"attribution event {item.Event} ")));
    }

    [Fact]
    public void A_card_upgrade_and_a_bought_chest_are_reported()
    {
        using var game = Driver.InMenu(level: 10);
        ResourceMethods.SetValue(ResourceType.Gems, 100_000);
        var card = CollectionManager.Instance.Cards.First(card => !card.IsLocked);
        // Exactly the price of one upgrade for the chosen card, while the gems set before it pay
        // for the chest.
        ResourceMethods.SetValue(ResourceType.Coins, card.cardSettings.GetUpgradePrice());

        game.Tap("CardsTab");
        game.Run(0.5f);
        game.Tap(card);
        game.Tap(CollectionManager.Instance.upgradeButton);
        game.OpenShop();
        game.BuyInShop("chest_rare");

        // The ending pins card level 2 and game level 10; the card's name is left open, since the
        // first unlocked card is taken.
        Assert.Contains(game.UsageLines, line => line.Contains("design UnitUpgraded") && line.EndsWith("CardLevel=2 GameLevel=10"));
        Assert.Equal(1, game.Usages("design ShopChestOpened:_Rare"));
    }
}
