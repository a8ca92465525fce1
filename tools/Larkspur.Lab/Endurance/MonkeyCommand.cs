/*
 * Runs the monkey over a range of consecutive seeds, in this process or spread over worker
 * processes, and sums up the findings. Run works out seeds and jobs from its words, and a worker
 * that is handed the same words works out the same split. Findings go into a list or through
 * Workers.Send, and Report turns them into tables and the exit code.
 */
namespace Larkspur.Lab;

/// <summary>Lets a monkey loose on the game, once for each seed. The seed decides everything, so a failure can be replayed.</summary>
public sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Usage => "--seeds N --taps N (for each seed) [--from FIRST-SEED] [--jobs N] [--trace]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--seeds", "--taps", "--from", "--jobs", "--trace", Workers.SeedOption);
        // Monkey.Play picks the save by seed % 3, so the default seeds 1 to 3 give one of each
        // kind. At least one seed is kept, which also keeps the upper bound of the clamp below
        // from falling under 1.
        var seeds = Enumerable.Range(arguments.Number("--from", 1), Math.Max(arguments.Number("--seeds", 3), 1)).ToList();
        var taps = arguments.Number("--taps", 1000);
        var jobs = Math.Clamp(arguments.Number("--jobs", Environment.ProcessorCount), 1, seeds.Count);
        List<Finding> findings = [];
        if (arguments.Has(Workers.SeedOption))
        {
            // A process takes longer to warm up than a seed to play, so each worker plays its share of the seeds.
            var worker = arguments.Number(Workers.SeedOption, 0);
            // With seeds 1 to 5 and two jobs, worker 1 plays 1, 3 and 5, and worker 2 plays 2 and
            // 4. The exit code stays 0 even after a failure, because failures travel as findings.
            seeds.Where(seed => seed % jobs == worker % jobs).ToList().ForEach(seed => Play(seed, Workers.Send));
            return 0;
        }

        if (jobs == 1)
        {
            seeds.ForEach(seed => Play(seed, findings.Add));
        }
        else
        {
            findings = Workers.Gather([Name, .. words], jobs, jobs);
        }

        return Report([.. findings.OfType<MonkeyFinding>()], [.. findings.OfType<FailureFinding>()]);

        void Play(int seed, Action<Finding> report)
        {
            var (done, failure) = Monkey.Play(seed, taps, arguments.Has("--trace") ? Console.Error.WriteLine : null);
            report(done);
            if (failure != null)
            {
                Console.Error.WriteLine($"FAILED seed {seed}, {failure.Where}: {failure.Problem}");
                // The tap limit is repeated because it also cuts short the last stretch before a
                // check, so another limit could change the run.
                Console.Error.WriteLine($"Replay it with: monkey --from {seed} --seeds 1 --taps {taps} --trace\n");
                report(failure);
            }
        }
    }

    private static int Report(List<MonkeyFinding> monkeys, List<FailureFinding> failures)
    {
        Print("Taps on controls", monkeys.SelectMany(monkey => monkey.Places));
        Print("Deeds", monkeys.SelectMany(monkey => monkey.Deeds));
        // The first line of the problem is enough here, since Play has already written the whole
        // story to the error stream.
        failures.ForEach(failure => Console.WriteLine($"FAILED seed {failure.Seed}, {failure.Where}: {failure.Problem.Split('\n')[0]}"));
        var starts = string.Join(", ", monkeys.CountBy(monkey => monkey.Start).Select(start => $"{start.Value} {start.Key}"));
        Console.WriteLine($"{monkeys.Sum(monkey => monkey.Taps)} taps from {monkeys.Count} saves ({starts}), {failures.Count} failed");
        return failures.Count > 0 ? 1 : 0;
    }

    private static void Print(string heading, IEnumerable<KeyValuePair<string, int>> counts)
    {
        Console.WriteLine(heading);
        // The same key comes from several monkeys: counts of 3 and 4 become one row of 7.
        foreach (var row in counts.GroupBy(count => count.Key, count => count.Value).OrderBy(row => row.Key, StringComparer.Ordinal))
        {
            Console.WriteLine($"  {row.Key,-40}{row.Sum(),9}");
        }
    }
}
