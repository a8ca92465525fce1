using System.Diagnostics;
using System.Text.Json;

namespace Larkspur.Lab;

/// <summary>Plays each seed in a process of its own, since a process can hold only one game at a time.</summary>
public static class Workers
{
    public const string SeedOption = "--only-seed";

    /// <summary>A worker's way to hand a finding back.</summary>
    public static void Send(Finding finding) => Console.WriteLine(JsonSerializer.Serialize(finding));

    /// <param name="words">The lab's command line, to which each worker gets its seed added.</param>
    public static List<Finding> Gather(string[] words, int seeds, int jobs)
    {
        var findings = new List<Finding>[seeds];
        var inTurn = System.Collections.Concurrent.Partitioner.Create(0, seeds, rangeSize: 1);
        Parallel.ForEach(inTurn, new ParallelOptions { MaxDegreeOfParallelism = jobs }, range =>
        {
            findings[range.Item1] = Run(words, seed: range.Item2);
            Console.Error.WriteLine($"Seed {range.Item2} of {seeds} is played.");
        });
        return [.. findings.SelectMany(ofSeed => ofSeed)];
    }

    private static List<Finding> Run(string[] words, int seed)
    {
        var host = Environment.ProcessPath!;
        string[] lab = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. lab, .. words, SeedOption, $"{seed}"]) { RedirectStandardOutput = true };
        using var worker = Process.Start(start)!;
        List<Finding> findings = [];
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            findings.Add(JsonSerializer.Deserialize<Finding>(line)!);
        }

        worker.WaitForExit();
        if (worker.ExitCode != 0)
        {
            findings.Add(new FailureFinding(seed, "its process", $"It ended with code {worker.ExitCode}."));
        }

        return findings;
    }
}
