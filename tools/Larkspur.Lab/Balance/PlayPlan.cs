namespace Larkspur.Lab;

/// <summary>What the command line asks to be played.</summary>
/// <param name="Skill">Whose battles the table shows.</param>
public sealed record PlayPlan(int First, int Last, int Seeds, Skill Skill, bool Check)
{
    /// <summary>The levels of the list; the loop follows them.</summary>
    public const int DesignedLevels = 40;

    /// <summary>How far the first seeds of a whole check carry on.</summary>
    public const int FarLevel = 120;

    private const int FarSeeds = 3;

    /// <summary>Buildings and the loop are judged only by a check of the whole campaign.</summary>
    public bool ChecksEverything => Check && First == 1 && Last >= DesignedLevels;

    public static PlayPlan From(Arguments arguments)
    {
        var (first, last) = ParseLevels(arguments.Text("--levels"));
        var seeds = arguments.Number("--seeds", 3) is > 0 and var count ? count : throw new UsageException("--seeds must be above 0.");
        var skill = Enum.TryParse<Skill>(arguments.Text("--skill") ?? "good", ignoreCase: true, out var parsed) && Enum.IsDefined(parsed)
            ? parsed
            : throw new UsageException("The skills are good, random and idle.");
        return new PlayPlan(first, last, seeds, skill, arguments.Has("--check"));
    }

    public bool Shows(int level) => level >= First && level <= Last;

    public int LastLevelOf(int seed) => ChecksEverything && seed <= FarSeeds ? Math.Max(Last, FarLevel) : Last;

    private static (int First, int Last) ParseLevels(string? text) =>
        text?.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
        && first > 0 && first <= last
            ? (first, last)
            : throw new UsageException("--levels looks like 3 or 1-5.");
}
