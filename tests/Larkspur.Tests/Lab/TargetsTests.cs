/*
 * Feeds made-up battle findings to the target checks, proving that each planted flaw trips one
 * target and that sound data trips none. The flaw's name selects where the generated data departs
 * from a healthy baseline; the findings then pass through Measurements to Targets, whose failed
 * verdicts are compared with the expected text.
 */
namespace Larkspur.Tests;

public sealed class TargetsTests
{
    private const int Seeds = 10;
    private const int LastLevel = 8;

    [Theory]
    [InlineData("", null)]
    [InlineData("an early loss", "always won")]
    [InlineData("no losses", "on Normal")]
    [InlineData("a wall", "tries in the median")]
    [InlineData("an idle win", "idle")]
    [InlineData("random wins", "random")]
    [InlineData("a long battle", "minutes")]
    public void A_flaw_misses_its_own_target_and_no_other(string flaw, string? missed)
    {
        List<Finding> findings = [];
        foreach (var (seed, level) in Enumerable.Range(1, Seeds).SelectMany(seed => Enumerable.Range(1, LastLevel).Select(l => (seed, l))))
        {
            var losses = flaw switch
            {
                "an early loss" when (seed, level) == (1, 3) => 1,
                "no losses" => 0,
                "a wall" when level == LastLevel => 5,
                _ => level > 3 && seed <= 2 ? 1 : 0,
            };
            var seconds = flaw == "a long battle" && (seed, level) == (1, 4) ? 430 : 200;
            // A level lost n times yields n + 1 attempts, of which the last is won.
            findings.AddRange(Enumerable.Range(1, losses + 1).Select(attempt => Battle(Skill.Good, attempt, attempt > losses)));
            findings.Add(Battle(Skill.Random, 1, flaw == "random wins"));
            findings.Add(Battle(Skill.Idle, 1, flaw == "an idle win" && (seed, level) == (1, 3)));

            Finding Battle(Skill skill, int attempt, bool won) =>
                new BattleFinding(seed, level, attempt, skill, null, 1, 1, new BattleResult(won, 5, 5, seconds, 1, [0]));
        }

        var measured = new Measurements(new PlayPlan(1, LastLevel, Seeds, Skill.Good, Check: true), findings, _ => LevelType.Normal);
        var misses = new Targets(measured).Judge().Where(verdict => !verdict.Holds).ToList();

        Assert.Equal(missed == null ? 0 : 1, misses.Count);
        // With no flaw the list is empty, so the null in missed is never used.
        Assert.All(misses, miss => Assert.Contains(missed!, miss.Text));
    }
}
