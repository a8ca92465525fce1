using System.Globalization;

namespace Larkspur.Engine.Platform;

/// <summary>
/// Tells of writes that keep failing, as on a full disk, without flooding the log: the first failure at once, then at most a line
/// a minute while they go on, and a line when the write works again. Safe on any thread.
/// </summary>
/// <param name="log">Hears of each line; it is never called under a lock.</param>
public sealed class WriteFailures(TimeProvider clock, Action<LogKind, string> log)
{
    public static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Spell> failing = [];

    /// <param name="what">The file or document, as the recovery line names it.</param>
    /// <param name="message">The line for the log, naming what failed and why.</param>
    public void Failed(string what, string message)
    {
        string? line = null;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            if (!failing.TryGetValue(what, out var spell))
            {
                failing[what] = new Spell { Since = now, Reported = now, Count = 1 };
                line = message;
            }
            else
            {
                spell.Count++;
                if (now - spell.Reported >= Quiet)
                {
                    line = $"{message} (failing since {Time(spell.Since)}, {spell.Count} times)";
                    spell.Reported = now;
                }
            }
        }

        if (line != null)
        {
            log(LogKind.Error, line);
        }
    }

    public void Worked(string what)
    {
        Spell? ended;
        lock (gate)
        {
            if (!failing.Remove(what, out ended))
            {
                return;
            }
        }

        log(LogKind.Info, $"{what} is written again, after {ended.Count} failures since {Time(ended.Since)}.");
    }

    private static string Time(DateTimeOffset moment) => moment.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + " UTC";

    private sealed class Spell
    {
        public DateTimeOffset Since { get; init; }

        public DateTimeOffset Reported { get; set; }

        public int Count { get; set; }
    }
}
