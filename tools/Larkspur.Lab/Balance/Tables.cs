/*
 * Turns a Measurements into tables on standard output: first a row per level, then, for a check of
 * the whole campaign only, the loop in stretches of levels and the gain from each building. Print
 * describes the rows as lazy queries, with Cells filling the columns that the first two tables
 * share, and Table pads and writes them. BenchCommand prints its figures through Table too.
 */
namespace Larkspur.Lab;

/// <summary>Prints the measurements as tables that can be pasted into docs/balance.md.</summary>
public static class Tables
{
    private const int LevelsInALoopRow = 10;

    public static void Print(Measurements measured)
    {
        var plan = measured.Plan;
        string[] columns = ["first try", "tries", "most", "minutes", "ruin", "cards", "hero"];
        Table(
            ["level", "type  ", "waves", .. columns, "random", "idle"],
            from level in measured.Levels
            let tally = measured.Of(plan.Skill, level)
            where tally.Battles.Count > 0
            select (string[])
            [
                $"{level}", $"{measured.TypeOf(level)}", $"{tally.Battles[0].Result.Waves}", .. Cells(tally),
                measured.Of(Skill.Random, level).Score, measured.Of(Skill.Idle, level).Score,
            ]);
        if (!plan.ChecksEverything)
        {
            return;
        }

        // Stretches begin just after the last level asked for: with plan.Last at 40 they run from
        // 41-50 to 111-120.
        Table(
            ["levels ", .. columns],
            from levels in Enumerable.Range(1, PlayPlan.FarLevel).Skip(plan.Last).Chunk(LevelsInALoopRow)
            let tally = measured.Of(Skill.Good, levels.Contains)
            where tally.Battles.Count > 0
            select (string[])[$"{levels[0]}-{levels[^1]}", .. Cells(tally)]);
        Table(
            ["building       ", "damage", "tokens", "experience", "wins alone"],
            from kind in measured.Kinds
            let gain = measured.Gain(kind)
            select (string[])
            [
                $"{kind}".Replace("Building", ""), Gain(gain.Damage), Gain(gain.Tokens), Gain(gain.Experience), measured.Alone(kind).Score,
            ]);
    }

    private static string Gain(float share) => $"{share:+0%;-0%;0%}";

    /// <summary>
    /// The order must match the columns in Print. Max, Min and Average throw on an empty tally, so
    /// callers first drop those without battles.
    /// </summary>
    private static string[] Cells(LevelTally tally) =>
    [
        tally.Score,
        $"{LevelTally.Median(tally.Tries):0.#}",
        $"{tally.Tries.Max():0}",
        $"{tally.Minutes.Min():0.0}-{tally.Minutes.Max():0.0}",
        $"{tally.Battles.Average(battle => battle.Result.Ruin.Max()):0%}",
        $"{tally.FirstTries.Average(battle => battle.Cards):0}",
        $"{tally.FirstTries.Average(battle => battle.Hero):0}",
    ];

    /// <summary>
    /// The heads set the column widths, which is why some carry trailing spaces; a longer cell is
    /// not cut and pushes its row out of line.
    /// </summary>
    public static void Table(string[] heads, IEnumerable<string[]> rows)
    {
        foreach (var row in rows.Prepend([.. heads.Select(head => new string('-', head.Length))]).Prepend(heads))
        {
            Console.WriteLine($"| {string.Join(" | ", row.Zip(heads, (cell, head) => cell.PadLeft(head.Length)))} |");
        }

        Console.WriteLine();
    }
}
