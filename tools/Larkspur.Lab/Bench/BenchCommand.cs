namespace Larkspur.Lab;

/// <summary>Measures the game's speed and memory against its targets.</summary>
public sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--window] [--game PUBLISHED-EXECUTABLE] [--brief] [--check]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--window", "--game", "--brief", "--check");
        var isBrief = arguments.Has("--brief");
        var executable = arguments.Text("--game");
        if (executable != null && !File.Exists(executable))
        {
            throw new UsageException($"There is no {executable}; tools/package.sh publishes the game.");
        }

        List<Figure> figures = [.. new LogicBench(frames: isBrief ? 300 : 3600).Measure()];
        if (arguments.Has("--window"))
        {
            figures.AddRange(WindowBench.Measure(frames: isBrief ? 10 : 300));
        }

        if (executable != null)
        {
            figures.AddRange(new PublishedBench(executable, starts: isBrief ? 1 : 9, TimeSpan.FromSeconds(isBrief ? 1 : 15)).Measure());
        }

        // A brief run is too short, and its machine too busy, for a time to mean anything.
        var targets = figures.Where(figure => figure.Limit != null && !(isBrief && figure.IsTimed)).ToList();
        Tables.Table(
            ["figure".PadRight(figures.Max(figure => figure.Name.Length)), "     measured", "      at most", "verdict"],
            figures.Select(figure => Row(figure, targets.Contains(figure))));
        var missed = targets.Count(figure => figure.IsMissed);
        Console.WriteLine($"{figures.Count} figures measured, {missed} of {targets.Count} targets missed");
        return arguments.Has("--check") && missed > 0 ? 1 : 0;
    }

    private static string[] Row(Figure figure, bool isJudged) =>
    [
        figure.Name,
        $"{figure.Value:0.##} {figure.Unit}",
        isJudged ? $"{figure.Limit:0.#} {figure.Unit}" : "",
        !isJudged ? "" : figure.IsMissed ? "MISSED" : "holds",
    ];
}
