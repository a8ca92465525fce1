namespace Larkspur.Game.Battle;

/// <summary>The settings of every kind of building.</summary>
public sealed class BuildingsDataList : IChecked
{
    public List<BuildingSettings> buildingSettings = [];

    public List<BuildingSettings> Settings => [.. buildingSettings];

    /// <summary>Null only for a number that is no kind, as a damaged save may hold.</summary>
    public BuildingSettings? Get(BuildingType type) => buildingSettings.Find(settings => settings.type == type);

    /// <summary>The building that a level unlocks, if any.</summary>
    public BuildingSettings? GetDataAtLevel(int level) =>
        level > 0 ? buildingSettings.Find(settings => settings.unlockLevel == level) : null;

    public bool HasNewBuilding(int level) => GetDataAtLevel(level) != null;

    public void Check(DataCheck check)
    {
        check.Unique(buildingSettings, settings => settings.type);
        check.CoversAll(buildingSettings.Select(settings => settings.type), nameof(buildingSettings));
        check.Unique(buildingSettings.Where(settings => settings.unlockLevel > 0), settings => settings.unlockLevel, "unlockLevel");
    }
}
