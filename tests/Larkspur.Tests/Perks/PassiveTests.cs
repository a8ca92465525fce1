/*
 * Measures what each passive does to stats, blows, healing, revival and starting gifts. Wearing
 * puts the passives on a Warrior ring, equips it, enters the battle and places the hero's
 * building; the tests then act on the hero and read the outcome. Two tests resume from a snapshot,
 * because gifts and revivals that are already used must not come back. The last test checks the
 * description texts in the menu.
 */
using static Larkspur.Game.Perks.PassiveType;

namespace Larkspur.Tests;

/// <summary>The passives reach the battle as they do for a player: on a piece of gear that the hero wears.</summary>
public class PassiveTests
{
    /// <summary>
    /// Read afresh on each use, so it follows the hero of the current battle. Valid only once the
    /// hero has been placed.
    /// </summary>
    private static UHeroController Hero => UnitsManager.Instance.playerHero!;

    private static int Tokens => ResourceMethods.GetValue(ResourceType.Tokens);

    /// <summary>
    /// On the hero two bonuses of 10 percent multiply: 1.1 * 1.1 = 1.21, and for attack speed 0.9 *
    /// 0.9 = 0.81. A troop gets the bonus once, so its factor is 1.1.
    /// </summary>
    [Theory]
    [InlineData(BonusDamage, null, StatType.AtkDmg, 0.1f, 1.21f)]
    [InlineData(BonusHealth, null, StatType.MaxHealth, 0.1f, 1.21f)]
    [InlineData(CritChance, null, StatType.CrRate, 0.1f, 1.21f)]
    [InlineData(BonusAtkSpeed, null, StatType.AtkSpeed, -0.1f, 0.81f)]
    [InlineData(BonusArcherAtk, UnitType.Archer, StatType.AtkDmg, 0.1f, 1.1f)]
    [InlineData(BonusWarriorAtk, UnitType.Warrior, StatType.AtkDmg, 0.1f, 1.1f)]
    [InlineData(BonusMageAtk, UnitType.AllyMage, StatType.AtkDmg, 0.1f, 1.1f)]
    [InlineData(BonusWarriorHealth, UnitType.Warrior, StatType.MaxHealth, 0.1f, 1.1f)]
    [InlineData(BonusHorsemenHealth, UnitType.Horseman, StatType.MaxHealth, 0.1f, 1.1f)]
    public void Two_stat_passives_compound_on_the_hero_but_count_once_for_troops(
        PassiveType type, UnitType? troop, StatType stat, float value, float factor)
    {
        // Dividing by a second game without passives cancels the base value, so the test holds for
        // any unit data. Each Measure call starts and disposes its own game.
        Assert.Equal(factor, Measure(new PassiveData(type, value), new PassiveData(type, value)) / Measure(), 0.001f);

        float Measure(params PassiveData[] passives)
        {
            using var game = Wearing(passives);
            return (troop is { } kind ? UnitsManager.Instance.SpawnUnit(kind, 1, Vector3.Zero, true) : Hero).GetStat(stat);
        }
    }

    /// <summary>
    /// The first guard has 0.5 and the second the value given here. A reduction of 0.2 leaves 40 of
    /// the 50; both together would leave 20. A value of 1.5 stops at 0 damage and does not heal,
    /// and a dodge chance of 0 overrides the earlier 0.5.
    /// </summary>
    [Theory]
    [InlineData(DamageReduction, 0.2f, 40)]
    [InlineData(DamageReduction, 1.5f, 0)]
    [InlineData(DodgeChance, 1.01f, 0)]
    [InlineData(DodgeChance, 0, 50)]
    public void Of_two_guards_of_one_type_the_later_value_meets_the_blow(PassiveType type, float value, float taken)
    {
        var first = new PassiveData(type, 0.5f);
        using var game = Wearing(first, new PassiveData(type, value));

        Hero.TakeHit(50, false);

        Assert.Equal(taken, Hero.MaxHealth - Hero.CurrentHealth, 0.01f);
        // The later value must not be written into the first passive, which belongs to the gear.
        Assert.Equal(0.5f, first.value);
    }

    /// <summary>
    /// The hero starts at 10 health and a blow deals 100, so 0.1 lifesteal brings him to 20. A
    /// chance of 1.01 lies above any roll, which removes the luck from the test.
    /// </summary>
    [Theory]
    [InlineData(AtkLifesteal, 0.1f, 20, 100, false)]
    [InlineData(DoubleAttackChance, 1.01f, 10, 200, false)]
    [InlineData(BashChance, 1.01f, 10, 100, true)]
    public void An_attack_sets_off_the_passives_that_wait_for_it(PassiveType type, float value, float health, float dealt, bool halted)
    {
        using var game = Wearing(new PassiveData(type, value));
        var foe = game.SpawnDummy(false, 0, 40);
        (Hero.Steady().CurrentTarget, Hero.Stats.CurrentHealth) = (foe, 10);

        Hero.Attack();

        Assert.Equal(health, Hero.CurrentHealth, 0.01f);
        Assert.Equal(dealt, foe.Lost(), 0.01f);
        Assert.Equal(halted, foe.GetStat(StatType.MoveSpeed) == 0);
    }

    [Fact]
    public void Regeneration_works_in_the_fight_and_rest_after_it()
    {
        using var game = Wearing(new PassiveData(RegenSeconds, 2), new PassiveData(HealPerRound, 30));
        Hero.Stats.CurrentHealth = 10;

        game.Run(3);
        // Three seconds outside a fight heal nothing.
        Assert.Equal(10, Hero.CurrentHealth);
        Sparring.Start(game);
        game.Run(3.5f);
        // In 3.5 seconds of fighting three ticks of 2 raise 10 to 16. The odd half second keeps
        // the check away from the moment of a tick.
        Assert.Equal(16, Hero.CurrentHealth);
        Hero.Stats.CurrentHealth = 10;
        // Raises the start of the build phase directly, so that the 30 per round is measured
        // alone: 10 + 30 = 40.
        GameSceneManager.OnBuildPhaseStart!();
        Assert.Equal(40, Hero.CurrentHealth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_rises_once_and_not_in_a_resumed_battle(bool resumed)
    {
        using var game = Wearing(new PassiveData(Revive, 1));
        if (resumed)
        {
            // The snapshot has to be set before the battle is entered, as it decides that the
            // battle is resumed rather than new.
            GameSceneManager.GameToLoad = BattleSnapshot.Take();
            game.Enter(GameState.Game);
        }

        Sparring.Start(game);
        // Kept in a local so that the checks concern the same unit after its death, whatever the
        // property gives by then.
        var hero = Hero;

        // The first deadly blow is survived only in a fresh battle, and the second in neither
        // case.
        foreach (var rises in new[] { !resumed, false })
        {
            hero.TakeHit(float.MaxValue, false);
            game.Run(3);
            Assert.Equal(rises, hero.IsValid() && UnitsManager.Instance.PlayerUnits.Contains(hero));
        }
    }

    [Fact]
    public void Starting_gifts_survive_the_reset_and_are_not_given_again_by_a_resume()
    {
        using var game = Wearing(
            new PassiveData(BonusStartingGold, 25.9f),
            new PassiveData(BonusStartingTerraforming, 2),
            new PassiveData(BonusGoldPerRound, 3));
        game.Run(2);
        // 25.9 starting gold and 3 for the round come to 28, with the fraction dropped.
        Assert.Equal((28, 2), (Tokens, PerksRessources.freeBlockerPurchasesRemaining));

        // Keeps a level-up, whose perk choice would pause the game, out of the won wave.
        XPBarController.Instance.SetBarTo(nbLevelUp: 20, 0);
        game.WinWave();
        game.Run(3);
        Assert.Equal(31 + GameSettings.Instance.generalData.baseAmountGoldEndRound, Tokens);

        var snapshot = GameSceneManager.GameToLoad = AutoSaver.InteruptedGame!;
        game.Enter(GameState.Game);
        game.Run(2);
        // Only the gift per round is paid on resuming. The starting gold is not added again, and
        // the free purchases stay at 0 instead of returning to 2.
        Assert.Equal((snapshot.tokens + 3, 0), (Tokens, PerksRessources.freeBlockerPurchasesRemaining));
    }

    [Fact]
    public void Every_type_has_a_text_with_its_value_filled_in()
    {
        using var game = Driver.InMenu();

        // A "$" left in the text would be a placeholder that was never filled.
        Assert.All(Enum.GetValues<PassiveType>(), type => Assert.DoesNotContain("$", Describe(type, 1)));
        // The minus sign turns into the word "less", and the fraction is shown as a percentage.
        Assert.Contains(" 15% less", Describe(BonusAtkSpeed, -0.15f));
        Assert.Contains(" 4 health", Describe(RegenSeconds, 4));

        static string Describe(PassiveType type, float value) => PassiveFactory.Create(new PassiveData(type, value)).DescriptionText;
    }

    /// <summary>
    /// The passives are set on the ring's settings, and the ring is equipped before the battle is
    /// entered. Placing the building is what brings the hero onto the field. The caller disposes
    /// the returned Driver.
    /// </summary>
    private static Driver Wearing(params PassiveData[] passives)
    {
        var game = Driver.InMenu(level: 5, () => SaveUtils.CurrentHero = UnitType.H_King);
        GameSettings.Instance.gearsGlobalSettings.GetGear(GearIdentifier.WarriorRing)!.passives = [.. passives];
        GearSaver.Equip(GearSaver.Add(new GearSaveData(GearIdentifier.WarriorRing, Rarity.Mythic)));
        game.Enter(GameState.Game);
        game.Place(BuildingType.HeroBuilding, 1, (3, 4));
        return game;
    }
}
