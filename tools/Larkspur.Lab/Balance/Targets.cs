/*
 * Judge turns the findings in a Measurements into verdicts, each a flag for whether the target
 * holds and a sentence to print. Some compare a rate from a LevelTally with fixed bounds; others
 * collect offenders and let Unless word the outcome. Verdicts are yielded lazily, so PlayCommand
 * puts them in a list before it prints and counts them. A win rate from too small a sample yields
 * no verdict, so their number varies.
 */
namespace Larkspur.Lab;

/// <summary>What a well-tuned campaign must show; docs/balance.md gives the reasons.</summary>
public sealed class Targets(Measurements measured)
{
    public const int LastSureLevel = 3;

    private const int MostTriesInTheMedian = 5;
    private const float ShortestMinutes = 1.5f;
    private const float LongestMinutes = 7;
    private const float LeastGain = 0.05f;

    /// <summary>A rate from fewer first tries is mostly luck, and is not judged.</summary>
    private const int SmallestSample = 30;

    private PlayPlan Plan => measured.Plan;

    public IEnumerable<(bool Holds, string Text)> Judge()
    {
        var sure = Good(level => level <= LastSureLevel);
        // Later tries count here as well as first ones. With no battles on these levels TrueForAll
        // is true and the score reads "-".
        yield return (sure.Battles.TrueForAll(battle => battle.Result.Won), $"levels 1 to {LastSureLevel} are always won: {sure.Score}");

        foreach (var (type, least, most) in new[] { (LevelType.Normal, 0.6f, 0.9f), (LevelType.Hard, 0.3f, 0.65f) })
        {
            var later = Good(level => level > LastSureLevel && measured.TypeOf(level) == type);
            if (later.FirstTries.Count >= SmallestSample)
            {
                var rate = later.FirstWinRate;
                // Too many wins miss as well as too few: 45 of 60 is 75%, which holds on Normal
                // but would miss on Hard.
                yield return (
                    rate >= least && rate <= most,
                    $"first tries win {least:0%} to {most:0%} on {type}: {rate:0%} ({later.Score})");
            }
        }

        yield return NoWall(measured.Levels, $"no level takes more than {MostTriesInTheMedian} tries in the median");

        var idle = measured.Of(Skill.Idle, level => level >= LastSureLevel);
        yield return (idle.FirstWins == 0, $"an idle player loses from level {LastSureLevel} on: {idle.Score} won");

        var (good, random) = (Good(level => level > LastSureLevel), measured.Of(Skill.Random, level => level > LastSureLevel));
        if (random.FirstTries.Count >= SmallestSample)
        {
            yield return (
                random.FirstWinRate <= good.FirstWinRate / 2,
                $"random placement wins at most half as often: {random.FirstWinRate:0%} against {good.FirstWinRate:0%}");
        }

        yield return Lengths();
        if (Plan.ChecksEverything)
        {
            yield return EveryKind(IsUseful, $"every building adds {LeastGain:0%} or more to damage, tokens or experience");
            // A kind without first tries has the rate 0/0, which is NaN; the comparison is then
            // false and the kind is named as an offender.
            yield return EveryKind(kind => measured.Alone(kind).FirstWinRate < 0.5f, "no building wins half of its battles alone");
            yield return NoWall(Enumerable.Range(1, PlayPlan.FarLevel).Skip(Plan.Last), $"the loop has no wall up to {PlayPlan.FarLevel}");
        }
    }

    private static (bool Holds, string Text) Unless<T>(IEnumerable<T> offenders, string text) =>
        offenders.ToList() is { Count: > 0 } named ? (false, $"{text}; not so: {string.Join(", ", named)}") : (true, text);

    /// <summary>
    /// The test for no battles must come first, because Median and Max throw on an empty list.
    /// Tries of 2, 5 and 9 have an acceptable median of 5, while 2, 6 and 9 make a wall. A single
    /// seed that reaches Campaign.MostTries is enough on its own.
    /// </summary>
    private static bool IsWall(LevelTally level) =>
        level.Battles.Count == 0 || LevelTally.Median(level.Tries) > MostTriesInTheMedian || level.Tries.Max() >= Campaign.MostTries;

    private LevelTally Good(Func<int, bool> levels) => measured.Of(Skill.Good, level => Plan.Shows(level) && levels(level));

    /// <summary>
    /// Asks measured.Of and not Good, which would drop the loop levels past Plan.Last and so make
    /// each look like a wall.
    /// </summary>
    private (bool Holds, string Text) NoWall(IEnumerable<int> levels, string text) =>
        Unless(levels.Where(level => IsWall(measured.Of(Skill.Good, level))), text);

    // A loss may come early, so the shortest is asked of wins only.
    private (bool Holds, string Text) Lengths() => Unless(
        Good(_ => true).Battles
            .Where(battle => battle.Result is { Seconds: > LongestMinutes * 60 } or { Won: true, Seconds: < ShortestMinutes * 60 })
            .Select(battle => battle.Level).Distinct().Order(),
        $"a battle takes {ShortestMinutes} to {LongestMinutes} minutes");

    private bool IsUseful(BuildingType kind) =>
        measured.Gain(kind) is { Damage: >= LeastGain } or { Tokens: >= LeastGain } or { Experience: >= LeastGain };

    /// <summary>
    /// Without the first test, a run that measured no building would have no offenders and seem to
    /// hold.
    /// </summary>
    private (bool Holds, string Text) EveryKind(Func<BuildingType, bool> holds, string text) =>
        measured.Kinds.Any() ? Unless(measured.Kinds.Where(kind => !holds(kind)), text) : (false, $"{text}; not measured");
}
