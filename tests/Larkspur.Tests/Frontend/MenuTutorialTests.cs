/*
 * Follows the guided tours of the menu and checks when they run, what they pay for and how they
 * end. Untaught opens the menu with the tour flags cleared, FollowTutorials then carries out the
 * steps and reports each one to a callback, and the tests compare the visited steps with the
 * resulting cards, skills and coins. Others interrupt a tour or replace its steps to test a single
 * rule. The last test walks the whole way from a first start to level 8.
 */
namespace Larkspur.Tests;

public sealed class MenuTutorialTests
{
    /// <summary>
    /// Clearing these flags makes the tours due again; which of them then runs depends on the level
    /// and on a recent loss.
    /// </summary>
    private static readonly string[] Flags = ["TutCollectionDone", "TutSkillTreeDone", "TutFirstDeathDone", "TutHeroTabDone"];

    private static CardSettings Warrior => GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(UnitType.Warrior)!;

    /// <summary>
    /// Levels 3, 4 and 7 start a tour without a loss, level 5 needs one, and at level 6 a loss
    /// brings two tours in a row. Level 2 has none even after a loss.
    /// </summary>
    [Theory]
    [InlineData(2, true, "")]
    [InlineData(3, false, "TutCollection")]
    [InlineData(4, false, "TutSkillTree")]
    [InlineData(5, true, "TutFirstDeath")]
    [InlineData(6, false, "")]
    [InlineData(6, true, "TutFirstDeath TutHeroTab")]
    [InlineData(7, false, "TutHeroTab")]
    public void Each_tour_runs_when_due_pays_for_its_lesson_and_ends_on_the_map(int level, bool justLost, string tours)
    {
        using var game = Untaught(level, () => SaveUtils.JustLost = justLost);
        var seen = new List<string>();
        var offScreen = new List<string>();

        game.FollowTutorials(tour =>
        {
            seen.Add(tour.GetType().Name);
            var lit = tour.mask.Rect.ScreenBox;
            // Only steps that show the mask have a lit area to check. Lit parts beyond the
            // screen's edge would point the player at something out of reach.
            if (tour.currentElement!.showMask && (lit.Min.X < 0 || lit.Min.Y < 0 || lit.Max.X > Screen.Width || lit.Max.Y > Screen.Height))
            {
                offScreen.Add(tour.currentElement.tag);
            }
        });
        game.DismissPopUps();

        // The callback runs once per step, so a tour's name is collected repeatedly and has to be
        // reduced to one.
        Assert.Equal(tours, string.Join(' ', seen.Distinct()));
        Assert.Empty(offScreen);
        // The collection and first-defeat tours each upgrade the Warrior from 1 to 2, and the
        // skill tree tour unlocks one skill.
        Assert.Equal(tours.Contains("Collection") || tours.Contains("FirstDeath") ? 2 : 1, Warrior.Level);
        Assert.Equal(tours.Contains("SkillTree") ? 1 : 0, SaveUtils.UnlockedSkills.Count);
        Assert.Equal(tours.Contains("HeroTab"), CollectionSaver.IsInCollection(UnitType.H_King));
        // A tour grants what its lesson costs and the lesson spends it, so nothing may be left
        // over.
        Assert.Equal(0, ResourceMethods.GetValue(ResourceType.Coins));
        Assert.True(game.CanTap("Play"));
        Assert.Empty(game.Errors);
    }

    /// <summary>The coins a lesson lacks are topped up, not gained: the gold blessing adds nothing to them.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Under_the_gold_blessing_a_tour_tops_up_exactly_what_its_lesson_costs(int level)
    {
        using var game = Untaught(level, () =>
        {
            // The 7 coins already held count towards the cost. Ending at exactly 0 shows that just
            // the difference was added, without the 25 percent the active blessing would put on a
            // gain.
            ResourceMethods.SetValue(ResourceType.Coins, 7);
            ZHKPref.SetFloat("GoldBlessingTotalPercent", 25);
            ZHKPref.SetFloat("GoldBlessingRemaining", 600);
        });

        game.FollowTutorials(_ => { });

        Assert.True(BlessingsManager.GetBlessing(BlessingType.Gold)!.IsActive());
        Assert.Equal(0, ResourceMethods.GetValue(ResourceType.Coins));
    }

    /// <summary>
    /// A level 1 card can be upgraded, so the button is lit. A card at 99 cannot, and the tour
    /// lights the notice instead of waiting for a tap that could not succeed.
    /// </summary>
    [Theory]
    [InlineData(1, "CardUpgradeButton")]
    [InlineData(99, "CardCapped")]
    public void The_first_defeats_tour_upgrades_the_warrior_or_says_why_it_cannot(int cardLevel, string lit)
    {
        using var game = Untaught(level: 5, () =>
        {
            SaveUtils.JustLost = true;
            Driver.SaveCards((UnitType.Warrior, cardLevel));
        });
        var tags = new List<string>();

        game.FollowTutorials(tour => tags.Add(tour.currentElement!.tag));

        // The opening step has no element and therefore an empty tag; the last one leads back to
        // the map.
        Assert.Equal(["", "CardsTab", "CardWarrior", lit, "MainTab"], tags);
    }

    [Fact]
    public void The_first_defeats_tour_waits_for_the_streak_offer_and_its_video()
    {
        using var game = Driver.InMenu(level: 8);
        // Set up after the menu has loaded and followed by entering it again, so that the streak
        // offer and the due tour meet in the same load.
        ZHKPref.SetBool("TutFirstDeathDone", false);
        (SaveUtils.JustLost, SaveUtils.HasJustLost, SaveUtils.WinStreakCounter) = (true, true, 1);
        game.Enter(GameState.Menu);

        game.Tap("WinStreakKeep");
        game.Run(1);
        Assert.True(game.IsShowingAd);
        // While the video is showing the tour must hold back, or its mask would compete with the
        // offer.
        Assert.Null(Driver.MenuTutorial);

        game.CloseAd();
        game.DismissPopUps();

        Assert.Equal(2, Warrior.Level);
    }

    [Fact]
    public void A_step_hears_only_its_own_element_and_a_tour_cut_short_is_not_repeated()
    {
        // The 9000 coins would let a stray tap buy something, so an unchanged balance shows that
        // the taps were swallowed.
        using var game = Untaught(level: 3, () => ResourceMethods.SetValue(ResourceType.Coins, 9000));
        var tour = Driver.MenuTutorial!;
        var first = tour.currentElement;

        game.TapAt(((Rect)Stage.FindWithTag("PlayButton")!).ScreenBox.Center);
        game.TapAt(((Rect)Stage.FindWithTag("ShopTab")!).ScreenBox.Center);
        game.Run(1);

        Assert.Same(first, tour.currentElement);
        Assert.Equal((GameState.Menu, MenuPageType.Main), (GameManager.Instance.State, MenuPagesManager.activePage));
        Assert.Equal(9000, ResourceMethods.GetValue(ResourceType.Coins));

        // The tour was cut off at its first step, yet it counts as seen and does not come back.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        Assert.Null(Driver.MenuTutorial);
    }

    [Fact]
    public void Quitting_the_hero_tour_does_not_cost_the_player_the_King()
    {
        using var game = Untaught(level: 7, () => { });
        // At this point the tour is running but has not handed the King over, so quitting now is
        // the risky moment.
        Assert.False(CollectionSaver.IsInCollection(UnitType.H_King));

        game.Relaunch(orderly: false);
        game.WaitForScene();

        Assert.True(CollectionSaver.IsInCollection(UnitType.H_King));
    }

    [Fact]
    public void A_pausing_step_that_is_tapped_away_early_does_not_pause_afterwards()
    {
        using var game = Untaught(level: 5, () => SaveUtils.JustLost = true);
        Assert.True(GameManager.GamePaused);
        // Replaces the remaining steps with one that pauses and one that does not, while the first
        // step already holds the game paused.
        Driver.MenuTutorial!.UIElements = [new() { pauseTime = true }, new()];

        game.TapAt(Screen.Bounds.Center);
        game.TapAt(Screen.Bounds.Center);
        // A pause that takes effect with a delay would land within this second, after its step is
        // gone, and leave the game frozen.
        game.Run(1);

        Assert.NotNull(Driver.MenuTutorial);
        Assert.False(GameManager.GamePaused);
    }

    [Fact]
    public void A_step_whose_element_is_missing_is_skipped_with_an_error()
    {
        using var game = Untaught(level: 5, () => SaveUtils.JustLost = true);
        // The step demands a click on an element that does not exist. Waiting for it would lock
        // the player in, so one tap must end the tour and log exactly this error.
        Driver.MenuTutorial!.UIElements = [new() { showMask = true, tag = "Nowhere", mustClickOnIt = true }];

        game.TapAt(Screen.Bounds.Center);

        Assert.Null(Driver.MenuTutorial);
        Assert.Equal(["Tutorial element with tag Nowhere couldn't be found."], game.Errors);
    }

    /// <summary>The whole road, by taps from an empty data folder. Between the lessons the waves are won by decree.</summary>
    [Fact]
    public void The_tutorials_lead_a_new_player_to_level_8()
    {
        using var game = Driver.Boot();
        game.WaitForScene();
        var (bot, hasLost) = (new Bot(game), false);
        while (GameManager.CurrentLevel < 8)
        {
            // Levels 1 and 6 hold lessons inside the battle, so three waves are played there to
            // let them come up. The condition is checked on each pass, and other levels skip
            // straight to their end.
            for (var wave = 0; wave < 3 && GameManager.CurrentLevel is 1 or 6; wave++)
            {
                bot.WaitForTurn();
                game.WinWave();
            }

            // Loses level 5 exactly once, since the first-defeat tour needs a loss; the next
            // attempt at the level is won.
            var loses = GameManager.CurrentLevel == 5 && !hasLost;
            hasLost |= loses;
            game.EndBattle(win: !loses);
            game.ReturnToMap();
            game.StartNextBattle();
        }

        Assert.Equal(6, game.Logged.Count(line => line.Message.StartsWith("StartTutorial", StringComparison.Ordinal)));
        Assert.Single(GearSaver.Equipped);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The flags are cleared before prepare runs, so a test can still override them along with the
    /// rest of the state.
    /// </summary>
    private static Driver Untaught(int level, Action prepare) => Driver.InMenu(level, () =>
    {
        Array.ForEach(Flags, flag => ZHKPref.SetBool(flag, false));
        prepare();
    });
}
