using System.Collections.Immutable;

namespace Larkspur.Lab;

/// <summary>
/// Measures what one building adds to a small garrison: two quiet waves show its income, and then a siege that cannot be won shows
/// how much more harm the enemy takes before the home falls. There are no perks, no hero and no other moves.
/// </summary>
public sealed class Siege(Driver game)
{
    private const int BuildingLevel = 2;
    private const int QuietWaves = 2;
    private const int RerollsInAWave = 2;
    private const float PayoutSeconds = 5;

    private static readonly ImmutableArray<BuildingType> Garrison =
    [
        BuildingType.MediumTurretBuilding, BuildingType.SmallTurretBuilding, BuildingType.WarriorBuilding, BuildingType.ArcherBuilding,
    ];

    /// <summary>What the player owns, with the blockers that are left as a debt.</summary>
    private static int Wealth =>
        ResourceMethods.GetValue(ResourceType.Tokens) - (BlockersManager.Instance.listTotalBlockers.Count * BlockerController.Price);

    /// <summary>From the menu.</summary>
    public WorthFinding Measure(int seed, BuildingType? kind)
    {
        var general = GameSettings.Instance.generalData;
        general.xpRequiredToLevelUp = int.MaxValue / 2;
        ReplaceLevel();
        game.Enter(GameState.Game);
        game.Run(PayoutSeconds);
        foreach (var type in kind is { } added ? Garrison.Add(added) : Garrison)
        {
            Build(type);
        }

        game.Run(PayoutSeconds);
        var wealth = Wealth;
        for (var wave = 0; wave < QuietWaves; wave++)
        {
            game.WinWave();
            game.Run(PayoutSeconds);
        }

        var tokens = Wealth - wealth + (QuietWaves * RerollsInAWave * (general.rerollButtonPrice - general.RerollPrice));
        var experience = XPBarController.Instance.CurrentXP;
        return new WorthFinding(seed, kind, HoldOut(), tokens, experience);
    }

    private static void ReplaceLevel()
    {
        // Columns that grow stronger, and follow each other too closely for the field to empty.
        var columns = Enumerable.Range(3, 16).Select(rank => $"6 OrcWarrior L{2 * rank} +4s, 2 OrcArcher L{2 * rank}");
        var level = new Level { freeAreasToSpawn = [(1, 1)], loopPointLevel = GameManager.Instance.GetCurrentLevel().loopPointLevel };
        foreach (var text in Enumerable.Repeat("1 SlimeMelee", QuietWaves).Append(string.Join(", ", columns)))
        {
            level.rounds.Add(new LevelRounds());
            level.rounds[^1].Read(text);
        }

        var (settings, index) = (GameSettings.Instance, GameManager.CurrentLevelIndex);
        settings.levelManager.listLevels[index] = level;
        settings.buildingPoolPerLevelDataList.buildingPoolData[index].buildingPoolPerLevel = [.. Garrison];
    }

    private void Build(BuildingType type)
    {
        var offer = game.Offer(type);
        var cell = BoardPlanner.BestCell(offer);
        BuildingsManager.Instance.RemoveBuilding(offer);
        game.Place(type, BuildingLevel, cell);
    }

    private float HoldOut()
    {
        var bot = new Bot(game);
        var lost = new Dictionary<UnitStats, float>();
        bot.StartFight();
        bot.Watch(() =>
        {
            foreach (var enemy in UnitsManager.Instance.EnemyUnits)
            {
                lost.TryAdd(enemy.Stats, enemy.MaxHealth);
            }

            return Bot.IsBattleOver;
        });
        return lost.Sum(enemy => enemy.Value - enemy.Key.CurrentHealth);
    }
}
