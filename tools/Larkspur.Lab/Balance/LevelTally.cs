namespace Larkspur.Lab;

/// <summary>All the battles on one level, or on a stretch of levels, by one kind of player.</summary>
public sealed class LevelTally(IEnumerable<BattleFinding> battles)
{
    public List<BattleFinding> Battles { get; } = [.. battles];

    public List<BattleFinding> FirstTries => Battles.FindAll(battle => battle.Try == 1);

    public int FirstWins => FirstTries.Count(battle => battle.Result.Won);

    public float FirstWinRate => FirstWins / (float)FirstTries.Count;

    /// <summary>How often each seed played each level.</summary>
    public IEnumerable<float> Tries => Battles.CountBy(battle => (battle.Seed, battle.Level)).Select(tries => (float)tries.Value);

    public IEnumerable<float> Minutes => Battles.Select(battle => battle.Result.Seconds / 60);

    public string Score => Battles.Count == 0 ? "-" : $"{FirstWins}/{FirstTries.Count}";

    public static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
