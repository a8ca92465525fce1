/*
 * Plays one of two roles, told apart by Workers.SeedOption. Without it, the parent boots the game
 * once, has Workers.Gather start this same command line again for each seed, and turns the
 * collected findings into tables, verdicts and an exit code. With it, a worker plays that one seed
 * and hands its findings back through Workers.Send.
 */
namespace Larkspur.Lab;

/// <summary>Lets the bot play the campaign from a fresh save, once for each seed, and reports how it fared.</summary>
public sealed class PlayCommand : ICommand
{
    public string Name => "play";

    public string Usage => $"--levels A[-B] [--seeds N] [--skill good|random|idle] [--check] [--jobs N] [{Workers.SeedOption} N]";

    public int Run(string[] words)
    {
        var arguments = new Arguments(words, "--levels", "--seeds", "--skill", "--check", "--jobs", Workers.SeedOption);
        var plan = PlayPlan.From(arguments);
        // A worker has to leave before the report below: its parent parses each line of its
        // standard output as a JSON finding, so other text there would break Gather.
        if (arguments.Has(Workers.SeedOption))
        {
            new Campaign(plan, arguments.Number(Workers.SeedOption, 1), Workers.Send).Play();
            return 0;
        }

        // Broken content stops here, once, rather than in every worker.
        using var game = Driver.Boot();
        var levels = GameSettings.Instance.levelManager.listLevels;
        var findings = Workers.Gather([Name, .. words], plan.Seeds, Math.Max(arguments.Number("--jobs", Environment.ProcessorCount), 1));
        // Levels count from 1 and the index from 0, hence level - 1.
        var measured = new Measurements(plan, findings, level => levels[GameManager.GetLoopedLevelIndex(level - 1)].levelType);

        Tables.Print(measured);
        var verdicts = plan.Check ? new Targets(measured).Judge().ToList() : [];
        verdicts.ForEach(verdict => Console.WriteLine($"{(verdict.Holds ? "holds " : "MISSED")} {verdict.Text}"));
        measured.Failures.ForEach(failure => Console.WriteLine($"FAILED seed {failure.Seed}, {failure.Where}: {failure.Problem}"));

        var missed = verdicts.Count(verdict => !verdict.Holds);
        var targets = plan.Check ? $", {missed} of {verdicts.Count} targets missed" : "";
        Console.WriteLine($"{measured.BattleCount} battles played, {measured.Failures.Count} threw or got stuck{targets}");
        // Without --check there are no verdicts, so only failures can give 1.
        return missed + measured.Failures.Count > 0 ? 1 : 0;
    }
}
