/*
 * Lets a bot play a whole battle in which each boss type gets a wave of its own, once per listed
 * hero. Start builds that battle by inserting a custom level and building pool into the settings
 * before the game state is entered. The loop then builds, starts the fight, holds each boss alive
 * until its special attack has been used, and lets the bot finish the wave.
 */
namespace Larkspur.Tests;

public class BotAgainstBossesTests
{
    // The hero is offered from the sixth level on, before the third wave.
    private const int LevelWithHero = 6;

    [Theory]
    [InlineData(UnitType.H_King)]
    [InlineData(UnitType.H_ElfArcher)]
    [InlineData(UnitType.H_Paladin)]
    [InlineData(UnitType.H_ElectricGoddess)]
    public void With_every_building_on_offer_the_bot_fights_each_boss_past_its_special_attack(UnitType hero)
    {
        var bosses = Enum.GetValues<UnitType>().Where(UnitTypes.IsBoss).ToList();
        // Two easy waves come first, so the hero, offered before the third, can already meet the
        // first boss. The hero's number as seed gives each case its own repeatable run.
        using var game = Start(hero, (int)hero, ["3 SlimeMelee", "3 SlimeMelee", .. bosses.Select(boss => $"1 {boss}, 3 OrcMage")]);
        var bot = new Bot(game);
        List<UnitType> met = [];

        while (!Bot.IsBattleOver)
        {
            bot.Build();
            bot.StartFight();
            game.Step(5);
            if (UnitsManager.Instance.EnemyUnits.OfType<UBossController>().FirstOrDefault() is { } boss)
            {
                // Harmless and tough for its first round of attacks, so that the balancing does not decide how much of it is seen.
                boss.With(StatType.AtkDmg, 1).With(StatType.MaxHealth, 1e9f).Heal(1e9f);
                bot.Watch(() => boss.SpecialAttackReady);
                bot.Watch(() => !boss.SpecialAttackReady);
                // The boss was given a billion health for its show; at 1 the next hit fells it and
                // the wave can end.
                boss.Stats.CurrentHealth = 1;
                met.Add(boss.Type);
            }

            bot.WatchFight();
        }

        // Compares order as well, so a boss skipped or met twice fails.
        Assert.Equal(bosses, met);
        Assert.True(GrabZoneManager.heroInitialSpawnDone);
        Assert.Empty(game.Errors);
    }

    internal static Driver Start(UnitType hero, int seed, IEnumerable<string> waves)
    {
        var game = Driver.InMenu(LevelWithHero, () => SaveUtils.CurrentHero = hero, new DriverOptions { Seed = seed });
        var everything = Enum.GetValues<BuildingType>().Except([BuildingType.HomeBuilding, BuildingType.HeroBuilding]);
        var settings = GameSettings.Instance;
        // Level 6 sits at index 5. The building pool goes in at the same index, so level and pool
        // stay paired.
        settings.levelManager.listLevels.Insert(LevelWithHero - 1, new Level { rounds = [.. waves.Select(Wave)] });
        settings.buildingPoolPerLevelDataList.buildingPoolData
            .Insert(LevelWithHero - 1, new BuildingPoolData { buildingPoolPerLevel = [.. everything] });
        game.Enter(GameState.Game);
        return game;
    }

    private static LevelRounds Wave(string text)
    {
        var wave = new LevelRounds();
        wave.Read(text);
        return wave;
    }
}
