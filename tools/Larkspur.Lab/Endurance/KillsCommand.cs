/*
 * Turns kill trials into a command with a table and an exit code. Run builds one KillTrial, whose
 * undisturbed first run tells how many writes each document gets, then draws a document and a
 * write number at random and calls KillAt until enough trials have counted. It returns 1 if a
 * trial failed or a document was never written, else 0.
 */
namespace Larkspur.Lab;

/// <summary>Kills the real game again and again while it is saving. It needs a display; tools/kill-check.sh brings one.</summary>
public sealed class KillsCommand : ICommand
{
    public string Name => "kills";

    public string Usage => "--game EXECUTABLE [--times N] [--seed N]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--game", "--times", "--seed");
        var trial = new KillTrial(arguments.Text("--game") ?? throw new UsageException("Name the game's executable."));
        if (Belongings.Documents.Except(trial.Writes.Keys).FirstOrDefault() is { } unwritten)
        {
            Console.WriteLine($"FAILED: the game never wrote {unwritten}, so there is no moment to kill it at");
            return 1;
        }

        var (random, times) = (new Random(arguments.Number("--seed", 1)), arguments.Number("--times", 200));
        List<(string Document, bool IsCutShort)> kills = [];
        var failed = 0;
        // A trial that came to nothing, where KillAt returns null, raises neither count, so
        // another is drawn in its place.
        while (kills.Count + failed < times)
        {
            // Half of the kills go to the key-value store, which is written the most by far.
            var document = random.Next(2) == 0 ? ZHKPref.SaveFile : Belongings.Documents[random.Next(Belongings.Documents.Count)];
            // Writes are counted from 1: with 12 of them, Next gives 0 to 11 and nth is 1 to 12.
            var nth = 1 + random.Next(trial.Writes[document]);
            try
            {
                if (trial.KillAt(document, nth) is { } isCutShort)
                {
                    kills.Add((document, isCutShort));
                }
            }
            catch (InvalidOperationException exception)
            {
                failed++;
                Console.WriteLine($"FAILED at write {nth} of {document}: {exception.Message}");
            }
        }

        Console.WriteLine("document             kills  in mid-write");
        foreach (var row in kills.GroupBy(kill => kill.Document))
        {
            Console.WriteLine($"{row.Key,-20}{row.Count(),6}{row.Count(kill => kill.IsCutShort),14}");
        }

        Console.WriteLine($"{times} kills, {failed} lost something or did not start again");
        return failed > 0 ? 1 : 0;
    }
}
