/*
 * Runs the cases that one Mishaps instance offers, kind by kind, and prints a tally for each kind
 * and for the whole run. A case passes by returning and fails by throwing, so one failure does not
 * stop the cases after it. The result is 1 if any case failed, else 0.
 */
namespace Larkspur.Lab;

/// <summary>Tries every one of the <see cref="Mishaps"/>.</summary>
public sealed class MishapsCommand : ICommand
{
    public string Name => "mishaps";

    public string Usage => "[--only TEXT]";

    public int Run(string[] words)
    {
        var only = new Arguments(words, "--only").Text("--only") ?? "";
        var mishaps = new Mishaps();
        (string Kind, IEnumerable<(string Name, Action Try)> Cases)[] kinds =
        [
            ("failing disks", mishaps.FailingDisks), ("clocks", mishaps.Clocks), ("cultures", mishaps.Cultures),
            .. mishaps.DamagedStores, ("wrong numbers", mishaps.WrongNumbers), ("the lock", mishaps.Lock),
            ("prices", Mishaps.Prices),
        ];
        var (tried, failed) = (0, 0);
        foreach (var (kind, cases) in kinds)
        {
            // The filter sees kind and name as one text, case-sensitively: "cultures" picks that
            // whole kind, "tr-TR" only one case of it.
            var chosen = cases.Where(mishap => $"{kind} {mishap.Name}".Contains(only, StringComparison.Ordinal)).ToList();
            // Counting is what runs the cases, one after another.
            var failures = chosen.Count(mishap => Fails(mishap.Name, mishap.Try));
            Console.WriteLine($"{kind,-40}{chosen.Count,6} tried{failures,6} lost");
            (tried, failed) = (tried + chosen.Count, failed + failures);
        }

        Console.WriteLine($"{tried} mishaps tried, {failed} lost good data or stopped the game");
        return failed > 0 ? 1 : 0;
    }

    private static bool Fails(string name, Action attempt)
    {
        try
        {
            attempt();
            return false;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED {name}: {exception}");
            return true;
        }
    }
}
