namespace Larkspur.Lab;

/// <summary>
/// One seed's play. The good bot goes from a fresh save through the tutorials, the end screens and the map,
/// and spends only what it earns. Every other player then starts a level from the save with which the good bot first reached it,
/// so that only skill differs.
/// </summary>
public sealed class Campaign(PlayPlan plan, int seed, Action<Finding> report)
{
    /// <summary>After this many losses on one level, the bot gives up.</summary>
    public const int MostTries = 20;

    // Gear is written a little after it changes.
    private const float SavingSeconds = 2.5f;

    // From level 2 on: the first is played with the tutorial, before there is a save.
    private readonly Dictionary<int, MemoryStore> saves = [];

    public void Play()
    {
        Guard(() => $"level {saves.Count + 1} or the menu after it", Climb);
        var others = plan.Check ? [Skill.Random, Skill.Idle] : new[] { plan.Skill }.Except([Skill.Good]);
        foreach (var (skill, level) in others.SelectMany(skill => saves.Keys.Where(plan.Shows).Select(level => (skill, level))))
        {
            Guard(() => $"level {level}, {skill}", () => Replay(level, skill, only: null));
        }

        if (plan.ChecksEverything && saves.ContainsKey(PlayPlan.DesignedLevels))
        {
            JudgeBuildings();
        }
    }

    private static void ThrowIfErrorLogged(Driver game)
    {
        if (game.Errors.FirstOrDefault() is { } error)
        {
            throw new InvalidOperationException($"The game logged: {error}");
        }
    }

    private void Climb()
    {
        using var game = Driver.Boot(new DriverOptions { Seed = seed });
        game.WaitForScene();
        var tries = 0;
        while (true)
        {
            var bot = new Bot(game, Skill.Good, seed);
            tries = Fight(game, bot, tries + 1).Won ? 0 : tries + 1;
            game.ReturnToMap();
            if (GameManager.CurrentLevel > plan.LastLevelOf(seed) || tries == MostTries)
            {
                return;
            }

            bot.SpendEarnings();
            game.Run(SavingSeconds);
            saves.TryAdd(GameManager.CurrentLevel, game.Files.Copy());
            game.StartNextBattle();
        }
    }

    private void JudgeBuildings()
    {
        MeasureWorth(null);
        foreach (var (kind, level) in LevelsForEachKind())
        {
            Guard(() => $"level {level}, {kind} alone", () => Replay(level, Skill.Good, kind));
            MeasureWorth(kind);
        }
    }

    // The seeds spread over the levels that offer a kind, leaving out those that are meant to be won anyhow.
    private Dictionary<BuildingType, int> LevelsForEachKind()
    {
        using var game = Load(PlayPlan.DesignedLevels);
        return GameSettings.Instance.buildingPoolPerLevelDataList.buildingPoolData.Index().Skip(Targets.LastSureLevel)
            .SelectMany(pool => pool.Item.buildingPoolPerLevel.Select(kind => (Kind: kind, Level: pool.Index + 1)))
            .GroupBy(offer => offer.Kind, offer => offer.Level)
            .ToDictionary(levels => levels.Key, levels => levels.ElementAt((seed - 1) % plan.Seeds * levels.Count() / plan.Seeds));
    }

    private void MeasureWorth(BuildingType? kind) => Guard(
        () => $"the siege with {kind}",
        () =>
        {
            using var game = Load(PlayPlan.DesignedLevels);
            report(new Siege(game).Measure(seed, kind));
            ThrowIfErrorLogged(game);
        });

    private void Replay(int level, Skill skill, BuildingType? only)
    {
        using var game = Load(level);
        game.Enter(GameState.Game);
        Fight(game, new Bot(game, skill, (seed * 1000) + level) { Only = only }, 1);
    }

    private Driver Load(int level)
    {
        var game = Driver.Boot(new DriverOptions { Seed = (seed * 1000) + level, Files = saves[level].Copy() });
        game.WaitForScene();
        return game;
    }

    private BattleResult Fight(Driver game, Bot bot, int attempt)
    {
        var level = GameManager.CurrentLevel;
        var cards = GameSettings.Instance.cardsDataList.initialCards.Where(card => card.unitType.IsUnlocked()).Average(card => card.Level);
        var hero = new Hero(SaveUtils.CurrentHero).Level;
        var result = bot.PlayBattle();
        ThrowIfErrorLogged(game);
        report(new BattleFinding(seed, level, attempt, bot.Skill, bot.Only, (float)cards, hero, result));
        return result;
    }

    private void Guard(Func<string> where, Action play)
    {
        try
        {
            play();
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            report(new FailureFinding(seed, where(), exception.ToString()));
        }
    }
}
