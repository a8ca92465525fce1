namespace Larkspur.Game.Battle;

/// <summary>One wave, written as its groups and then any scripted offers: "4 SlimeMelee, 2 OrcMage L3 +1.5s | Warrior Archer".</summary>
public sealed class LevelRounds : IWrittenAsText
{
    /// <summary>The groups, spawned one after another.</summary>
    public List<RoundUnits> roundUnits = [];

    /// <summary>What the offer row deals before the wave, a rowful at a time, ahead of any chance.</summary>
    public List<BuildingType> riggedBuildingControllers = [];

    public bool ContainsBoss() => roundUnits.Any(group => group.unitType.ToString().Contains("boss", StringComparison.OrdinalIgnoreCase));

    public void Read(string text)
    {
        var halves = text.Split('|', 2);
        roundUnits = [.. halves[0].Split(',', StringSplitOptions.TrimEntries).Select(RoundUnits.Parse)];
        riggedBuildingControllers = halves.Length > 1 ? BuildingNames.Parse(halves[1]) : [];

        // Only a death ends a fight, so a wave without enemies would last for ever.
        if (roundUnits.All(group => group.count == 0))
        {
            throw new FormatException("a wave needs at least one enemy");
        }
    }
}
