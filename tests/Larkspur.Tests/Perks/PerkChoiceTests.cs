/*
 * Plays the perk choice through a driven game: rolling the three cards, picking, rerolling, taking
 * all, peeking, and restoring picks from a snapshot. Most tests start a battle with the driver,
 * open the choice, then tap and run game time before reading shared singletons and static totals
 * such as PerksRessources. Each game is disposed at the end of its test, and settings are changed
 * only after the battle has started. Game time must pass between a pick and the next check,
 * because the screen closes over time.
 */
namespace Larkspur.Tests;

public class PerkChoiceTests
{
    private static RewardChoiceUIManager Choice => RewardChoiceUIManager.Instance;

    private static ActivePerksManager Owned => ActivePerksManager.Instance;

    private static int Tickets => ResourceMethods.GetValue(ResourceType.SkipIt);

    /// <summary>
    /// Rolls 40 offers per level, plain and rerolled in turn, so each kind is drawn 20 times at
    /// each level from 2 upwards.
    /// </summary>
    [Fact]
    public void Every_level_with_perks_rolls_three_different_usable_cards_with_at_most_one_above_rare()
    {
        using var game = Driver.InBattle(level: 2);
        var pools = GameSettings.Instance.buildingPoolPerLevelDataList;
        for (var level = 2; level <= GameSettings.Instance.levelManager.listLevels.Count; level++)
        {
            SaveUtils.CurrentLevel = level;
            for (var roll = 0; roll < 40; roll++)
            {
                var isReroll = roll % 2 == 1;
                var offer = PerkRoll.Choose3RandomPerks(isReroll);
                // The first card of a reroll is the guaranteed Legendary one, so it is left out of
                // the building and level checks below.
                var drawn = offer.Skip(isReroll ? 1 : 0).Select(card => card.Setting).ToList();

                Assert.Equal(3, offer.DistinctBy(card => card.Setting).Count());
                // On a reroll the Legendary card already uses up the single place above Rare.
                Assert.InRange(offer.Count(card => card.Rarity > Rarity.Rare), 0, 1);
                Assert.True(!isReroll || offer[0].Rarity == Rarity.Legendary);
                foreach (var perk in drawn)
                {
                    Assert.True(!perk.hasRelatedBuilding || pools.IsBuildingAvailableForLevel(perk.relatedBuildingType, level));
                    // The "or" belongs to the type pattern, so the level 2 condition covers both
                    // blocker perks.
                    Assert.False(level == 2 && perk.type is PerkType.BlockersCostOneLess or PerkType.Next3BuyBlockersAreFree);
                }
            }
        }
    }

    [Fact]
    public void Repeat_picks_stack_until_the_third_and_an_empty_offer_neither_opens_nor_pauses()
    {
        using var game = Driver.InBattle();
        var perk = Driver.Perk(PerkType.AddPercentTurretRange).Setting;
        perk.baseValues = new() { [Rarity.Rare] = 7 };
        // With a single perk in the list, the offer runs dry once that perk has been picked three
        // times.
        GameSettings.Instance.perksDataList.perks = [perk];

        // The values are 7, then 7 * 3 / 2 = 10 in whole numbers, then 7 * 2 = 14. Live picks add
        // up, which gives the total of 31 below.
        foreach (var value in new[] { 7, 10, 14 })
        {
            game.OpenPerkChoice();
            Assert.True(game.Sees($"{value}%"));
            game.ChoosePerkIfAsked();
            game.Run(1.2f);
        }

        game.OpenPerkChoice();

        Assert.Equal(31, PerksRessources.totalTurretRangeAugmentation);
        // Three picks of one perk must share one active frame.
        Assert.Single(Owned.skillFrameControllers, frame => frame.Rect.IsActive);
        Assert.False(GameManager.GamePaused);
        Assert.True(game.CanTap(GameUIManager.Instance.fightButton));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void A_level_up_just_after_a_pick_stays_open(float gap)
    {
        using var game = Driver.InBattle();
        game.OpenPerkChoice();
        game.ChoosePerkIfAsked();
        game.Run(gap);

        Choice.InitWithoutDelay();
        // Two seconds give a closing animation left over from the first pick time to hide the new
        // offer, if it were still running.
        game.Run(2);

        Assert.Equal(1, Choice.canvasGroup.Alpha);
        game.Tap(Driver.PerkCards[2].button);
        Assert.False(GameManager.GamePaused);
    }

    [Fact]
    public void One_pick_ends_the_offer()
    {
        using var game = OpenWithTickets();

        game.Tap(Driver.PerkCards[0].button);
        game.Step();
        // These taps follow one step after the pick. If either counted, the perk would reach level
        // 2 or a second perk would join the list.
        game.TapAt(Driver.PerkCards[0].Rect.ScreenBox.Center);
        game.TapAt(Driver.PerkCards[1].Rect.ScreenBox.Center);

        Assert.Equal(1, Assert.Single(Owned.ActivePerks).level);
        Assert.False(game.CanTap(Choice.rerollPerksButton) || game.CanTap(Choice.takeAllPerksButton));
    }

    [Fact]
    public void Tickets_pay_for_one_reroll_with_a_legendary_card_and_for_taking_all()
    {
        using var game = OpenWithTickets();
        var tickets = Tickets;

        game.Tap(Choice.rerollPerksButton);
        game.Run(0.5f);
        // The reroll button is gone although a ticket is still left, which the next tap spends on
        // taking all.
        Assert.True(GameManager.GamePaused && !game.CanTap(Choice.rerollPerksButton));
        game.Tap(Choice.takeAllPerksButton);
        game.Run(1.2f);

        Assert.Equal([Rarity.Legendary, Rarity.Rare, Rarity.Rare], Owned.ActivePerks.Select(perk => perk.rarity));
        Assert.Equal(tickets - 2, Tickets);
        Assert.True(!GameManager.GamePaused && game.CanTap(GameUIManager.Instance.fightButton));
    }

    [Fact]
    public void Peeking_shows_the_board_but_keeps_the_finger_off_it()
    {
        using var game = Driver.InBattle();
        game.OpenPerkChoice();

        game.FingerDown(Stage.FindFirst<ShowHidePerksButtonController>()!.Rect.ScreenBox.Center);
        // Both must be false while the finger is down: the panel is hidden, yet the button behind
        // it stays out of reach.
        Assert.False(game.Sees("#PerkChoose#") || game.CanTap(GameUIManager.Instance.settingsButton));
        game.FingerMove(new Vector2(500, 900));
        game.FingerUp();

        Assert.True(game.Sees("#PerkChoose#") && GameManager.GamePaused);
    }

    [Fact]
    public void A_resume_runs_each_perk_once_at_its_level_repeats_no_gift_and_skips_the_unknown()
    {
        using var game = Driver.InBattle();
        var (range, income) = (Driver.Perk(PerkType.AddPercentTurretRange), Driver.Perk(PerkType.GiveGoldEachRound));
        var (tokens, rerolls) = (Driver.Perk(PerkType.Plus30GoldOnce), Driver.Perk(PerkType.Next3RerollFree));
        foreach (var perk in new[] { range, range, income, income, tokens, rerolls })
        {
            Owned.Grant(perk);
        }

        // Six level-ups match the six grants above.
        XPBarController.Instance.SetBarTo(nbLevelUp: 6, 0);
        game.WinWave();
        game.Run(3);
        var snapshot = AutoSaver.InteruptedGame!;
        // The unknown type goes in first, so the four known perks must still be restored after it
        // has been skipped.
        snapshot.perks.Insert(0, new PerksSaveData { type = (PerkType)99, rarity = Rarity.Rare, level = 1 });

        Assert.True(AutoSaver.IsValid);
        GameSceneManager.GameToLoad = snapshot;
        game.Enter(GameState.Game);

        Assert.Equal([2, 2, 1, 1], Owned.ActivePerks.Select(perk => perk.level));
        // A resume applies only the value of the reached level, one and a half times the base at
        // level 2, and not the sum of both picks.
        Assert.Equal(range.BaseValue * 3 / 2, PerksRessources.totalTurretRangeAugmentation);
        // Income at level 2 is paid once on entry, while the one-time token gift adds nothing.
        Assert.Equal(snapshot.tokens + (income.BaseValue * 3 / 2), ResourceMethods.GetValue(ResourceType.Tokens));
        Assert.Equal((0, 6), (PerksRessources.freeRerollsRemaining, XPBarController.Instance.NumberOfLevelUp));

        // No snapshot is set this time, so the zeros show that the first one was used up and that
        // the static totals start afresh.
        game.Enter(GameState.Game);
        Assert.Equal((0, 0f), (Owned.ActivePerks.Count, PerksRessources.totalTurretRangeAugmentation));
    }

    [Fact]
    public void A_choice_that_was_open_when_the_snapshot_was_written_is_offered_again()
    {
        using var game = Driver.InBattle();
        game.WinWave();
        game.OpenPerkChoice();
        game.Run(1);

        game.Relaunch();
        game.WaitForScene();
        GameSceneManager.GameToLoad = AutoSaver.InteruptedGame;
        game.Enter(GameState.Game);

        Assert.True(RewardChoiceUIManager.InPerksChoiceScreen);
        // Offering the choice again must not count as a second level-up.
        Assert.Equal(1, XPBarController.Instance.NumberOfLevelUp);
    }

    [Fact]
    public void Every_card_fits_its_texts()
    {
        using var game = Driver.InBattle();
        game.OpenPerkChoice();

        // Puts the listed perks on the open screen three at a time, bypassing the random roll; the
        // last group may be smaller.
        foreach (var offer in GameSettings.Instance.perksDataList.perks.Select(perk => Driver.Perk(perk.type)).Chunk(3))
        {
            Choice.InstantiateVisuals(offer);
            game.Run(0.5f);
            Assert.Empty(game.OverflowingTexts());
        }
    }

    /// <summary>
    /// Remote values are written before the battle starts, and the tickets are added before the
    /// choice opens. A chance of 150 percent is above any percent roll, so the take-all button is
    /// offered. The caller disposes the game.
    /// </summary>
    private static Driver OpenWithTickets()
    {
        var game = Driver.InBattle(prepare: () => Driver.CacheRemoteValues(Host.Files, new() { ["RV_TakeAllPerksChancePercent"] = 150 }));
        ResourceMethods.Add(ResourceType.SkipIt, 2);
        game.OpenPerkChoice();
        return game;
    }
}
