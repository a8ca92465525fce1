using System.Text.Json.Serialization;

namespace Larkspur.Game.Meta;

/// <summary>How far the player has merged one kind of building, as it is saved.</summary>
public sealed class BuildingDataWrapper
{
    public BuildingType buildingType;

    /// <summary>The highest collection level reached; 0 before the first merge.</summary>
    public int buildingLevel;

    /// <summary>The collection levels whose gems are still waiting.</summary>
    public List<int> levelRewardsToCollect = [];

    public BuildingDataWrapper(BuildingType type, int level) => (buildingType, buildingLevel) = (type, level);

    [JsonConstructor]
    private BuildingDataWrapper()
    {
    }

    public void LevelUp() => levelRewardsToCollect.Add(++buildingLevel);

    /// <summary>Takes that level's reward off the waiting list; false when it was not there.</summary>
    public bool GetBuildingLevelReward(int level) => levelRewardsToCollect.Remove(level);
}
