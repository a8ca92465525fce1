/*
 * Runs named subjects, each a delegate that yields figures, and prints the figures beside their
 * limits. Subjects decides from the options which names exist, and Run calls those listed in
 * --only, or else the whole dictionary in its order. Limits are judged only in a full run, and a
 * missed one changes the exit code only with --check.
 */
using Larkspur.Desktop.Platform;

namespace Larkspur.Lab;

/// <summary>Measures the game's speed and memory against its targets.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--window] [--game PUBLISHED-EXECUTABLE] [--only SUBJECT,...] [--brief] [--check]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--window", "--game", "--only", "--brief", "--check");

        // As the game does: what the runtime compiled in the last run is compiled on another thread from the start.
        if (CompiledMethods.Remember(AppContext.BaseDirectory, $"bench.{CompiledMethods.FileName}") is { } refusal)
        {
            // A refusal does not stop the bench, and standard error keeps it out of the table.
            Console.Error.WriteLine(refusal);
        }

        var isBrief = arguments.Has("--brief");
        var subjects = Subjects(arguments, isBrief);
        // Spreading into a list runs the measures here, once; the width, the table and the counts
        // below reuse the results instead of measuring again. Names run in the order of --only.
        List<Figure> figures =
        [
            .. (arguments.Text("--only")?.Split(',') ?? [.. subjects.Keys]).SelectMany(name => subjects.TryGetValue(name, out var measure)
                ? measure()
                : throw new UsageException($"With these options the subjects are {string.Join(", ", subjects.Keys)}.")),
        ];

        // A brief run only shows that the bench works: it ends before the pools are full and the code is optimised.
        var targets = figures.Where(figure => figure.Limit != null && !isBrief).ToList();
        var nameWidth = figures.Max(figure => figure.Name.Length);
        // Row gives its cells in the order of these heads, whose padding sets the column widths.
        Tables.Table(
            ["figure".PadRight(nameWidth), "     measured", "      at most", "verdict"],
            figures.Select(figure => Row(figure, nameWidth, targets.Contains(figure))));
        var missed = targets.Count(figure => figure.IsMissed);
        Console.WriteLine($"{figures.Count} figures measured, {missed} of {targets.Count} targets missed");
        return arguments.Has("--check") && missed > 0 ? 1 : 0;
    }

    private static OrderedDictionary<string, Func<IEnumerable<Figure>>> Subjects(Arguments arguments, bool isBrief)
    {
        // The number of frames matters to the fight and the idle menu; a scene switch or a flight
        // lasts until the game has finished it.
        var logic = new LogicBench(frames: isBrief ? 300 : 3600);
        var subjects = new OrderedDictionary<string, Func<IEnumerable<Figure>>>
        {
            ["fight"] = logic.Fights,
            ["idle"] = logic.IdleMenu,
            ["switch"] = LogicBench.SceneSwitches,
            ["flight"] = LogicBench.Flights,
        };
        // Without --window these names are missing, so asking for one with --only ends in the
        // usage error in Run.
        if (arguments.Has("--window"))
        {
            var window = new WindowBench(frames: isBrief ? 10 : 200);
            subjects["draw-menu"] = window.Menu;
            subjects["draw-popups"] = window.PopUps;
            subjects["draw-fight"] = window.Fight;
            subjects["draw-gear"] = window.Inventory;
        }

        if (arguments.Text("--game") is { } executable)
        {
            // Checked while the subjects are being listed, so a wrong path fails at once and not
            // after the other measurements.
            var published = File.Exists(executable)
                ? new PublishedBench(executable)
                : throw new UsageException($"There is no {executable}; tools/package.sh publishes the game.");
            subjects["start"] = () => published.Start(times: isBrief ? 1 : 9);
            subjects["memory"] = () => published.Memory(TimeSpan.FromSeconds(isBrief ? 1 : 15), withSound: !isBrief);
        }

        return subjects;
    }

    /// <summary>
    /// The last two cells stay blank for a figure without a limit, and for all figures of a brief
    /// run.
    /// </summary>
    private static string[] Row(Figure figure, int nameWidth, bool isJudged) =>
    [
        figure.Name.PadRight(nameWidth),
        $"{figure.Value:0.##} {figure.Unit}",
        isJudged ? $"{figure.Limit:0.#} {figure.Unit}" : "",
        !isJudged ? "" : figure.IsMissed ? "MISSED" : "holds",
    ];
}
