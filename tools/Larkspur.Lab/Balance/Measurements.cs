namespace Larkspur.Lab;

/// <summary>The findings of all seeds, sorted for the tables and the targets.</summary>
/// <param name="typeOf">The label of a level, by its number.</param>
public sealed class Measurements(PlayPlan plan, List<Finding> findings, Func<int, LevelType> typeOf)
{
    public PlayPlan Plan => plan;

    public List<FailureFinding> Failures => [.. findings.OfType<FailureFinding>()];

    public IEnumerable<int> Levels => Enumerable.Range(plan.First, plan.Last - plan.First + 1);

    public IEnumerable<BuildingType> Kinds => Worths.Select(worth => worth.Kind).OfType<BuildingType>().Distinct();

    public int BattleCount => findings.OfType<BattleFinding>().Count();

    private IEnumerable<WorthFinding> Worths => findings.OfType<WorthFinding>();

    public LevelType TypeOf(int level) => typeOf(level);

    public LevelTally Of(Skill skill, int level) => Of(skill, played => played == level);

    public LevelTally Of(Skill skill, Func<int, bool> levels) =>
        new(findings.OfType<BattleFinding>().Where(battle => battle.Skill == skill && battle.Only == null && levels(battle.Level)));

    public LevelTally Alone(BuildingType kind) => new(findings.OfType<BattleFinding>().Where(battle => battle.Only == kind));

    /// <summary>The shares that a building added to the garrison's results, averaged over the seeds.</summary>
    public (float Damage, float Tokens, float Experience) Gain(BuildingType kind)
    {
        var pairs = Worths.Where(with => with.Kind == kind)
            .Join(Worths.Where(bare => bare.Kind == null), with => with.Seed, bare => bare.Seed, ValueTuple.Create)
            .ToList();
        return (Share(worth => worth.Damage), Share(worth => worth.Tokens), Share(worth => worth.Experience));

        float Share(Func<WorthFinding, float> result) => pairs.Sum(pair => (result(pair.Item1) / result(pair.Item2)) - 1) / pairs.Count;
    }
}
