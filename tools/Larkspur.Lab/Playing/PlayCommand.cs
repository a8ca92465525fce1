/*
 * Plays a range of levels with the bot, several seeds to a level, and prints one table row per
 * level and a closing total. Run checks the arguments before any battle starts, and Play gives
 * each battle a game of its own. A battle that times out or logs an error comes back as null, so
 * it counts as a failure while the remaining battles still run. The exit code is what a calling
 * script can act on.
 */
namespace Larkspur.Lab;

/// <summary>Lets the bot play levels, each from a fresh save that has just reached it, and reports how it fared.</summary>
public sealed class PlayCommand : ICommand
{
    public string Name => "play";

    public string Usage => "--levels A[-B] [--seeds N] [--skill good|random|idle] [--check]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--levels", "--seeds", "--skill", "--check");
        var (first, last) = ParseLevels(arguments.Text("--levels"));
        var seeds = arguments.Number("--seeds", 3) is > 0 and var count ? count : throw new UsageException("--seeds must be above 0.");
        // TryParse also accepts plain numbers, so IsDefined is needed to turn away a value such as
        // 7 that matches no skill.
        var skill = Enum.TryParse<Skill>(arguments.Text("--skill") ?? "good", ignoreCase: true, out var parsed) && Enum.IsDefined(parsed)
            ? parsed
            : throw new UsageException("The skills are good, random and idle.");

        Console.WriteLine($"{"level",5} {"wins",7} {"waves",9} {"seconds",8} {"home",6}");
        var (wins, failures, levelsMissed) = (0, 0, 0);
        for (var level = first; level <= last; level++)
        {
            var results = Enumerable.Range(1, seeds).Select(seed => Play(level, seed, skill)).OfType<BattleResult>().ToList();
            var won = results.Count(result => result.Won);
            wins += won;
            failures += seeds - results.Count;
            // A level needs a strict majority of all its seeds, and failed battles count against
            // it: 2 wins of 3 pass because 4 > 3, while 2 of 4 are a miss.
            levelsMissed += 2 * won > seeds ? 0 : 1;
            // The averages cover finished battles only. Without one there is nothing to average,
            // and Average would throw on the empty list, so the row is left out.
            if (results.Count > 0)
            {
                var waves = $"{results.Average(result => result.Wave):0.0}/{results[0].Waves}";
                var (seconds, home) = (results.Average(result => result.Seconds), results.Average(result => result.LowestHome));
                Console.WriteLine($"{level,5} {$"{won}/{seeds}",7} {waves,9} {seconds,8:0} {home,6:0%}");
            }
        }

        var battles = (last - first + 1) * seeds;
        Console.WriteLine($"{wins} of {battles} battles won, {levelsMissed} levels not won on most seeds, {failures} threw or got stuck");
        // Any failed battle gives exit code 1, but missed levels do so only with --check.
        return failures > 0 || (arguments.Has("--check") && levelsMissed > 0) ? 1 : 0;
    }

    private static BattleResult? Play(int level, int seed, Skill skill)
    {
        try
        {
            using var game = Driver.InBattle(level, options: new DriverOptions { Seed = seed });
            var result = new Bot(game, skill, seed).PlayBattle();
            // An error the game merely logged is thrown here so that the catch below treats it
            // like a crash, even when the bot finished the battle.
            return game.Errors.FirstOrDefault() is { } error ? throw new InvalidOperationException($"The game logged: {error}") : result;
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            Console.WriteLine($"Level {level}, seed {seed} FAILED: {exception}");
            return null;
        }
    }

    /// <summary>
    /// A single number splits into one part that serves as both ends, so "3" gives (3, 3) and "1-5"
    /// gives (1, 5). Missing text, "1-2-3", "5-1" and "0" all end in the usage error.
    /// </summary>
    private static (int First, int Last) ParseLevels(string? text) =>
        text?.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        && first > 0 && first <= last
            ? (first, last)
            : throw new UsageException("--levels looks like 3 or 1-5.");
}
