/*
 * Checks what experience a battle pays, for deaths, ended fights and merges, and how the bar turns
 * it into levels and perk choices. The tests overwrite values in the shared GeneralData, so that
 * the expected sums can be worked out, and read the result from XPBarController. Payments arrive
 * with a delay, which is why the game runs for a while before CurrentXP is compared.
 */
namespace Larkspur.Tests;

public class ExperienceBarTests
{
    private static XPBarController Bar => XPBarController.Instance;

    private static GeneralData General => GameSettings.Instance.generalData;

    [Theory]
    [InlineData(2, 0, 50)] // The pool of 40 comes at the end, with the 10 of every fight.
    [InlineData(2, 2, 50)] // Deaths take their share out of the pool.
    [InlineData(2, 9, 52)] // The seventh share of 6 overdraws it, and later deaths pay nothing.
    [InlineData(1, 9, 0)]
    public void A_fight_pays_its_pool_through_deaths_and_the_rest_at_its_end(int level, int deaths, int experience)
    {
        // The pool is 10 * 4 = 40, and a death pays 0.13 of it, 5.2 raised to 6. Two deaths pay
        // 12, which leaves 28 and the fixed 10 for the end: 50 in all.
        using var game = Driver.InBattle(level);
        (General.xpGainedAtEndFight, General.waveXpMultiplier, General.killPercent) = (10, 4, 0.13f);
        // The requirement grows with each level gained. Starting at 20 puts it out of reach, so no
        // level-up takes anything from the total.
        Bar.SetBarTo(nbLevelUp: 20, 0);
        Sparring.Start(game);

        for (var i = 0; i < deaths; i++)
        {
            Sparring.Dummy(Vector3.Zero, UnitType.Warrior, pc: true).Death();
        }

        GameSceneManager.Instance.StopBattle();
        game.RunUntil(() => Driver.Phase == PhaseState.Build);
        game.Run(2);

        Assert.Equal(experience, Bar.CurrentXP);
    }

    [Fact]
    public void The_end_of_the_wave_before_the_last_pays_before_the_wave_is_counted()
    {
        using var game = Driver.InBattle(level: 2);
        (General.xpGainedAtEndFight, General.waveXpMultiplier, General.killPercent) = (10, 4, 0.13f);
        Bar.SetBarTo(nbLevelUp: 20, 0);
        var wave = RoundManager.Instance.ActualRoundIndex = RoundManager.Instance.TotalNumberOfRounds - 2;
        Sparring.Start(game);

        GameSceneManager.Instance.StopBattle();
        game.RunUntil(() => Driver.Phase == PhaseState.Build);
        game.Run(2);

        // The pool's multiplier grows by the wave index. With wave 3 this is 10 + 10 * 7 = 80; if
        // the index had risen first, the multiplier would be 8.
        Assert.Equal(10 + (10 * (4 + wave)), Bar.CurrentXP);
    }

    [Fact]
    public void A_merge_pays_by_level_footprint_wave_and_perk()
    {
        using var game = Driver.InBattle();
        (General.xpGainedPerMerge, General.buildingLevelXpMultiplier) = (2, 3);
        Bar.SetBarTo(nbLevelUp: 20, 0);
        RoundManager.Instance.ActualRoundIndex = 1;
        new GiveXPPerMerge().ExecuteEffect(50);
        var standing = game.Place(BuildingType.WarriorBuilding, 2, (3, 4));

        game.Drag(game.Offer(BuildingType.WarriorBuilding, level: 2), to: standing);
        game.Run(2);

        // The last two factors are the wave (3 + 1) and the 50 percent perk. A footprint of 1 by 1
        // would give 2 * 2 * 2 * 4 * 1.5 = 48.
        Assert.Equal(2 * 2 * (standing.Size.X + standing.Size.Y) * (3 + 1) * 1.5f, Bar.CurrentXP);
    }

    [Fact]
    public void The_last_wave_pays_only_while_two_enemies_live()
    {
        using var game = Driver.InBattle();
        RoundManager.Instance.ActualRoundIndex = RoundManager.Instance.TotalNumberOfRounds - 1;
        Sparring.Start(game);

        // The amounts differ so that the sum tells which call paid: 1 with a single enemy alive
        // pays nothing, 2 with two enemies pays 2, and both together would give 3.
        for (var enemies = 1; enemies <= 2; enemies++)
        {
            Sparring.Dummy(BattleLayout.EnemySpawn);
            Bar.ShowXPParticles(enemies, Vector3.Zero);
        }

        game.Run(2);
        Assert.Equal(2, Bar.CurrentXP);
    }

    [Fact]
    public void A_level_up_keeps_the_overflow_and_what_lands_during_its_signal()
    {
        using var game = Driver.InBattle();
        (General.xpRequiredToLevelUp, General.xpIncreaseFactor) = (100, 1.5f);
        // Level 2 requires 100 * 1.5 * 1.5 = 225, so 230 triggers a level-up with 5 left over.
        Bar.SetBarTo(2, 230);

        game.Run(0.9f);
        Assert.True(game.Sees("#PerkLevelUp#") && !GameManager.GamePaused);
        // Lands while the signal is showing and before the pause. It must be added to the 5 left
        // over, not lost when the level changes.
        Bar.CurrentXP += 7.2f;
        game.Run(0.2f);

        Assert.True(RewardChoiceUIManager.InPerksChoiceScreen && GameManager.GamePaused);
        // 5 + 7.2 = 12.2 is shown as 13 and the next requirement of 337.5 as 338, both rounded up.
        Assert.Equal((3, "13/338"), (Bar.NumberOfLevelUp, Bar.currentLevelText.Value));
    }

    /// <summary>
    /// The moments fall during the signal, close to the change to the perk choice, and after the
    /// choice has paused the game.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.95f)]
    [InlineData(1.5f)]
    public void Leaving_during_a_level_up_spoils_neither_the_menu_nor_the_next_battle(float seconds)
    {
        using var game = Driver.InBattle();
        Bar.CurrentXP = Bar.RequiredXPToLevelUp;
        game.Run(seconds);

        game.Enter(GameState.Menu);
        // The pause of the perk choice must not outlive the battle, or the menu would stand still.
        Assert.Equal(1, Time.Scale);

        game.Enter(GameState.Game);
        game.OpenPerkChoice();
        Assert.Equal(3, Driver.PerkCards.Count);
    }
}
