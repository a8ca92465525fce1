/*
 * Feeds single wave lines to LevelRounds.Read, checking the groups and offers it fills in and the
 * message it throws for a malformed line.
 */
namespace Larkspur.Tests;

public sealed class LevelFormatTests
{
    [Fact]
    public void A_wave_line_gives_groups_and_scripted_offers()
    {
        var wave = new LevelRounds();

        // A group without L and + gets level 1 and no delay. Names after the bar are building
        // types without their Building ending.
        wave.Read("4 SlimeMelee, 1 DragonBoss L12 +1.5s | Warrior XP");

        Assert.Equal([new RoundUnits(UnitType.SlimeMelee, 4, 1, 0), new RoundUnits(UnitType.DragonBoss, 1, 12, 1.5f)], wave.roundUnits);
        Assert.Equal([BuildingType.WarriorBuilding, BuildingType.XPBuilding], wave.riggedBuildingControllers);
        Assert.True(wave.ContainsBoss());
    }

    /// <summary>
    /// The count comes first, unit names must match in full, and a well-formed group of zero is
    /// still refused.
    /// </summary>
    [Theory]
    [InlineData("", "is not a group")]
    [InlineData("SlimeMelee 4", "is not a group")]
    [InlineData("4 Slime", "\"Slime\" is not a unit")]
    [InlineData("0 SlimeMelee", "at least one enemy")]
    [InlineData("4 SlimeMelee | Castle", "\"Castle\" is not a building")]
    public void A_broken_wave_line_says_what_is_wrong(string line, string problem) =>
        Assert.Contains(problem, Assert.Throws<FormatException>(() => new LevelRounds().Read(line)).Message);
}
