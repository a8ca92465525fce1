/*
 * Covers the row of offered buildings: how OfferPicker fills it, what a reroll costs and changes,
 * and when the hero or a building from the board enters it. The first test calls the picker
 * without a battle; the others act through the driver and read the row from GrabZoneManager's
 * static list. Rerolls and panels take time, so most tests run the game for a moment before
 * looking.
 */
namespace Larkspur.Tests;

public sealed class OfferRowTests
{
    private static List<BuildingController> Offers => GrabZoneManager.BuildingsInGrabZone;

    /// <summary>
    /// Scripted offers are used three at a time, the roll choosing the set: roll 1 skips the three
    /// Banners and gives the three XPs. A scripted building that the pool lacks, like Sawmill in
    /// the first row, is left out and its place filled from the pool. Home is not offered, so the
    /// last row stays short with a single Banner.
    /// </summary>
    [Theory]
    [InlineData("Mage Banner Archer XP", "Banner Banner Sawmill XP", 0, "Archer Banner Banner")]
    [InlineData("Mage Banner XP", "Banner Banner Banner XP XP XP", 1, "XP XP XP")]
    [InlineData("Banner XP Mortar Sawmill Mage", "XP XP", 0, "Mage XP XP")]
    [InlineData("Home Banner", "", 0, "Banner")]
    public void Scripted_offers_come_first_then_a_fighter_then_the_pool(string pool, string scripted, int roll, string expected)
    {
        using var game = Driver.Bare();

        var row = OfferPicker.Pick(3, BuildingNames.Parse(pool), BuildingNames.Parse(scripted), roll, isFirstWave: true);

        // Both sides are sorted because only the contents of the row matter here, not the places.
        Assert.Equal(BuildingNames.Parse(expected).Order(), row.Order());
    }

    [Fact]
    public void Free_rerolls_go_first_and_only_paid_ones_raise_the_price()
    {
        using var game = Driver.InBattle();
        var general = GameSettings.Instance.generalData;
        ResourceMethods.SetValue(ResourceType.Tokens, 50);
        PerksRessources.freeRerollsRemaining = 1;

        for (var i = 0; i < 3; i++)
        {
            game.Tap("Reroll");
            game.Run(0.5f);
        }

        // The second and third rerolls are paid: price, then price plus one increase. Had the free
        // one raised the price too, the sum would be twice the price plus three increases.
        Assert.Equal(50 - (2 * general.rerollButtonPrice) - general.rerollPriceIncrease, ResourceMethods.GetValue(ResourceType.Tokens));
        Assert.Equal(3, Offers.Count);
    }

    [Fact]
    public void On_the_first_level_a_refused_reroll_leaves_the_button_working_and_the_taught_one_offers_level_2()
    {
        using var game = Driver.InBattle(level: 1);
        game.Tap("Reroll");
        Assert.True(game.CanTap("Reroll"));

        game.WinWave();
        game.Run(2);
        game.Tap("Reroll");
        game.Run(0.5f);

        // This row holds two offers, not the usual three.
        Assert.Equal([2, 2], Offers.Select(offer => offer.Level));
    }

    [Fact]
    public void From_the_eleventh_wave_of_a_long_level_every_offer_comes_at_level_2()
    {
        using var game = Driver.InBattle();
        var waves = GameSceneManager.actualLevel.rounds;
        // Repeats the last wave until there are 11, so that index 10 exists. A level with more
        // than 11 waves would make the count negative and throw.
        waves.AddRange(Enumerable.Repeat(waves[^1], 11 - waves.Count));
        RoundManager.Instance.ActualRoundIndex = 10;
        ResourceMethods.SetValue(ResourceType.Tokens, 100);

        game.Tap("Reroll");
        game.Run(0.5f);

        Assert.Equal([2, 2, 2], Offers.Select(offer => offer.Level));
    }

    /// <summary>
    /// The numbers are the rerolls made, the gem prices left and the tickets left. Gems and a
    /// ticket are both at hand, so a button that took the wrong one, or both, would show.
    /// </summary>
    [Theory]
    [InlineData("RerollWithGems", 1, 0, 1)]
    [InlineData("RerollWithVideo", 1, 1, 0)]
    [InlineData("Close", 0, 1, 1)]
    public void Without_tokens_a_panel_pauses_the_game_and_takes_gems_or_a_ticket(string button, int rerolls, int gemPrices, int tickets)
    {
        using var game = Driver.InBattle();
        var (price, rerolled) = (GameSettings.Instance.generalData.payInGemsRerollPrice, 0);
        ResourceMethods.SetValue(ResourceType.Gems, price);
        ResourceMethods.SetValue(ResourceType.SkipIt, 1);
        GrabZoneManager.Rerolled += () => rerolled++;

        game.Tap("Reroll");
        game.Run(0.3f);
        Assert.True(GameManager.GamePaused);
        game.Tap(button);
        game.Run(1);

        // A reroll paid for in the panel leaves the saved reroll count at 0, and closing the panel
        // lifts the pause in all three cases.
        Assert.Equal((rerolls, false, 0), (rerolled, GameManager.GamePaused, SaveUtils.RerollCount));
        Assert.Equal(gemPrices * price, ResourceMethods.GetValue(ResourceType.Gems));
        Assert.Equal(tickets, ResourceMethods.GetValue(ResourceType.SkipIt));
    }

    [Fact]
    public void From_level_6_the_third_wave_brings_the_hero_free_and_a_fallen_one_costs_a_video()
    {
        using var game = Driver.InBattle(level: 6);
        game.WinWave();
        Assert.Null(GrabZoneManager.spawnedHeroBuilding);
        game.WinWave();
        new Bot(game, Skill.Idle).WaitForTurn();
        var hero = GrabZoneManager.spawnedHeroBuilding!;

        game.Drag(hero, GridManager.Instance.Cells.First(cell => cell.IsCellActive && !cell.IsOccupied).pos);
        Assert.True(hero.OnBoard);
        // Takes the place of losing the hero in a fight, so the next one must come marked as a
        // video offer.
        GrabZoneManager.Instance.RemoveHeroBuilding();
        game.WinWave();

        Assert.True(GrabZoneManager.spawnedHeroBuilding!.IsRVBuilding);
    }

    [Fact]
    public void A_building_joins_the_row_only_while_there_is_room_and_the_fight_discards_it()
    {
        using var game = Driver.InBattle();
        var turret = game.Place(BuildingType.SmallTurretBuilding, 2, (3, 4));
        var tray = GameUIManager.Instance.offerArea.ScreenBox.Center;

        // Three offers fill the row, so the turret has to stay on the board.
        game.Drag(turret, tray);
        Assert.True(turret.OnBoard);

        game.Sell(Offers[0]);
        game.Drag(turret, tray);
        // The turret joins at the end and keeps its level.
        Assert.Equal((3, turret, 2), (Offers.Count, Offers[^1], turret.Level));

        game.Tap("Fight");
        Assert.DoesNotContain(turret, BuildingsManager.Buildings);
    }

    [Fact]
    public void A_fight_started_right_after_a_reroll_has_no_offers()
    {
        using var game = Driver.InBattle();

        GrabZoneManager.Instance.RerollAllBuildings();
        game.Tap("Fight");
        // Gives offers still on their way from the reroll the time to turn up, which they must not
        // do once the fight has begun.
        game.Run(0.5f);

        Assert.Empty(Offers);
    }
}
