/*
 * Checks the buildings that do not fight but change something else: gold, reroll price, blockers,
 * experience, and the health, cooldown or attack pace of their neighbours. Where several of one
 * kind reach the same target, the strongest alone counts, and the next best takes over when it is
 * sold or destroyed. Tests therefore place a strong and a weak one together and compare the result
 * with a value computed from the settings. Payouts come when a fight ends or the build phase
 * starts, so time has to run before balances are read.
 */
using static Larkspur.Game.Battle.BuildingType;

namespace Larkspur.Tests;

public class SupportBuildingTests
{
    /// <summary>
    /// Pay doubles with each level above the first: level 3 gives 2 x 2 = 4 rewards, and a broken
    /// bank half of that, 2.
    /// </summary>
    [Theory]
    [InlineData(SmallBankBuilding, 1, false, 1)]
    [InlineData(MediumBankBuilding, 3, false, 4)]
    [InlineData(BigBankBuilding, 3, true, 2)]
    public void A_bank_pays_by_its_level_after_the_wave_and_half_when_broken(BuildingType type, int level, bool isBroken, int times)
    {
        using var game = FiringRange.Open();
        var bank = game.Place(type, level, (3, 4));
        var before = FiringRange.Tokens;
        game.StartEmptyFight();
        // The intact banks still take one point of damage, which shows that being hurt does not
        // cut the pay, only being broken.
        bank.TakeHit(isBroken ? float.MaxValue : 1, false);

        game.EndFight();
        game.Run(4);

        // The wave's own gold arrives together with the bank's, so it is part of the expected sum.
        var expected = GameSettings.Instance.generalData.baseAmountGoldEndRound + (times * bank.buildingSettings.goldRewardEndRound);
        Assert.Equal(expected, FiringRange.Tokens - before);
    }

    [Fact]
    public void Only_the_best_banner_on_the_board_lowers_the_reroll_price_and_never_to_nothing()
    {
        using var game = FiringRange.Open();
        var manager = BuildingsManager.Instance;
        var banner = (BannerBuildingController)game.Offer(BannerBuilding, level: 2);
        banner.Settings.priceDecrease = 0.5f;
        // The banner is still only an offer, so the price does not move until it stands on the
        // board.
        Assert.Equal(20, manager.ApplyRerollPriceReduction(20));

        game.Place(BannerBuilding, 1, (1, 4));
        game.Drag(banner, to: (3, 4));

        // Level 2 halves twice, 20 to 5; adding the level 1 banner would go lower. A price of 1
        // would fall to 0.25 but is held at 1.
        Assert.Equal([5, 1], new[] { 20, 1 }.Select(manager.ApplyRerollPriceReduction));
        Assert.Equal($"{GameSettings.Instance.generalData.RerollPrice}", GameUIManager.Instance.rerollButton.rerollPriceText.Value);

        game.Sell(banner);
        // The level 1 banner is left and halves once, 20 to 10. It uses the decrease set above
        // through the other banner, so the two share their settings.
        Assert.Equal(10, manager.ApplyRerollPriceReduction(20));
        Assert.Equal($"{GameSettings.Instance.generalData.RerollPrice}", GameUIManager.Instance.rerollButton.rerollPriceText.Value);
    }

    [Fact]
    public void A_sawmill_clears_one_neighbouring_blocker_for_each_level_and_costs_nothing()
    {
        using var game = FiringRange.Open(keepBlockers: true);
        var cells = GridManager.Instance.Cells;
        // Picks the cell with the most blocked neighbours, so the sawmill is sure to have
        // something to clear.
        var spot = cells.Where(cell => cell.pos.X < GridManager.Columns - 1 && cell.pos.Y > 0).MaxBy(Blocked)!;
        var sawmill = game.Place(SawmillBuilding, 1, spot.pos);
        // Counted after the sawmill is placed, so cells it occupies itself do not pass for cleared
        // ones.
        var before = cells.Count(cell => cell.LinkedTile is BlockerController);
        PerksRessources.freeBlockerPurchasesRemaining = 2;
        game.StartEmptyFight();

        game.EndFight();
        game.Run(4);

        Assert.Equal(before - sawmill.Level, cells.Count(cell => cell.LinkedTile is BlockerController));
        // Clearing must not go through the purchase path, which would have used up a free
        // purchase.
        Assert.Equal(2, PerksRessources.freeBlockerPurchasesRemaining);

        static int Blocked(CellController cell) => cell.connectedCells.Count(next => next.LinkedTile is BlockerController);
    }

    [Fact]
    public void A_lectern_gives_its_experience_when_the_build_phase_starts()
    {
        // Level 1 grants no experience, so this test needs level 2 and cannot use the firing
        // range.
        using var game = Driver.InBattle(level: 2);
        var settings = (XPBuildingBuildingSettings)game.Place(XPBuilding, 1, (3, 1)).buildingSettings;

        // Raises the phase event directly, so no fight is needed and no other experience gets
        // mixed in.
        GameSceneManager.OnBuildPhaseStart!.Invoke();
        game.Run(3);

        Assert.Equal(settings.xpPerRound, XPBarController.Instance.CurrentXP, 0.01f);
    }

    [Fact]
    public void A_fountains_bonus_sits_on_top_of_perks_never_compounds_and_goes_with_it()
    {
        using var game = FiringRange.Open();
        PerksRessources.totalHealthAugmentation = 100;
        var wall = game.Place(MediumBarricadeBuilding, 1, (2, 3));
        // The perk of 100 percent doubles the base health; the fountain's share is then taken from
        // this doubled value.
        var own = 2 * wall.buildingSettings.GetMaxHealth(1);
        Assert.Equal(own, wall.healthBar.MaxHealth);

        var fountain = game.Place(FountainBuilding, 2, (3, 4));
        game.Place(FountainBuilding, 1, (2, 2));
        var share = ((FountainBuildingSettings)fountain.buildingSettings).healthAugmentation;
        // A whole fight passes first, since a bonus that was applied again at its start or end
        // would show as higher health.
        game.StartEmptyFight();
        game.EndFight();
        // The level 2 fountain gives twice the share. The weaker one also reaches the wall but
        // adds nothing.
        Assert.Equal(own + Num.Floor(2 * share * own), wall.healthBar.MaxHealth);

        game.Sell(fountain);
        // With the stronger fountain sold, the weaker one's single share takes over.
        Assert.Equal(own + Num.Floor(share * own), wall.healthBar.MaxHealth);
        Assert.False(GridManager.Instance.GetCell(3, 5)!.supplyBuildingSpriteEffect.Enabled);
        Assert.True(GridManager.Instance.GetCell(2, 3)!.supplyBuildingSpriteEffect.Enabled);

        game.Drag(wall, to: (4, 5));
        // At (4, 5) the wall is out of the remaining fountain's reach and falls back to its own
        // health.
        Assert.Equal(own, wall.healthBar.MaxHealth);
    }

    [Fact]
    public void The_strongest_supply_works_in_every_fight_on_an_untouched_board()
    {
        using var game = FiringRange.Open();
        var turret = game.Place(SmallTurretBuilding, 1, (3, 3));
        var supply = game.Place(SupplyBuilding, 3, (4, 4));
        game.Place(SupplyBuilding, 1, (2, 3));
        var expected = turret.buildingSettings.cooldown * (1 - ((SupplyBuildingSettings)supply.buildingSettings).GetReducedCD(3));

        // The board is not touched between the fights, so the second shows that the reduction is
        // neither lost nor applied twice.
        for (var fight = 0; fight < 2; fight++)
        {
            game.StartEmptyFight();
            Assert.Equal(expected, turret.GetEffectiveCooldown(), 0.001f);
            game.EndFight();
        }
    }

    [Fact]
    public void However_high_a_supply_is_merged_it_leaves_its_neighbour_a_cooldown()
    {
        using var game = FiringRange.Open();
        var turret = game.Place(SmallTurretBuilding, 1, (3, 3));
        var supply = (SupplyBuildingSettings)game.Place(SupplyBuilding, 12, (4, 4)).buildingSettings;
        // Guards the test's premise: a reduction of 1 or more would bring the cooldown to zero or
        // below if it were used as it is.
        Assert.True(supply.GetReducedCD(12) >= 1);

        game.StartEmptyFight();

        Assert.True(turret.GetEffectiveCooldown() > 0);
    }

    [Fact]
    public void A_drum_hastens_allies_only_while_one_that_stands_reaches_them()
    {
        using var game = FiringRange.Open();
        var drum = (WarDrumBuildingController)game.Place(WarDrumBuilding, 2, (3, 4));
        var second = game.Place(WarDrumBuilding, 1, (4, 4));
        PerksRessources.shouldWarDrumsSlowUnits = true;
        PerksRessources.wardrumsSlowPercent = 50;
        game.StartEmptyFight();
        var (ally, enemy) = (game.Dummy(drum, 0, 3, isAlly: true), game.Dummy(drum, 0, 6));
        // Both baselines are read before a frame has run for the new units, so neither haste nor
        // slowing is in them.
        var (period, speed) = (ally.GetStat(StatType.AtkSpeed), enemy.GetStat(StatType.MoveSpeed));

        AssertHaste(drum.Settings.GetHaste(2));
        Assert.Equal(speed / 2, enemy.GetStat(StatType.MoveSpeed), 0.001f);

        // Moves the enemy out of the drums' reach, where its speed must return to the exact
        // baseline.
        enemy.Position += new Vector3(0, 0, 20);
        drum.Death();
        // The level 2 drum is gone but the level 1 drum still reaches the ally, so its smaller
        // haste applies.
        AssertHaste(drum.Settings.GetHaste(1));
        Assert.Equal(speed, enemy.GetStat(StatType.MoveSpeed));

        second.Death();
        AssertHaste(0);

        void AssertHaste(float haste)
        {
            game.Step(2);
            // AtkSpeed is a time between attacks, so haste divides it: a haste of 0.25 would leave
            // 0.8 of the period.
            Assert.Equal(period / (1 + haste), ally.GetStat(StatType.AtkSpeed), 0.001f);
        }
    }
}
