namespace Larkspur.Game.Battle;

/// <summary>The kinds that one level offers, written as "Warrior Archer SmallTurret".</summary>
public sealed class BuildingPoolData : IWrittenAsText
{
    public List<BuildingType> buildingPoolPerLevel = [];

    public void Read(string text)
    {
        buildingPoolPerLevel = BuildingNames.Parse(text);
        if (buildingPoolPerLevel.Count == 0 || buildingPoolPerLevel.Distinct().Count() < buildingPoolPerLevel.Count)
        {
            throw new FormatException("must name at least one building, and none twice");
        }
    }
}
