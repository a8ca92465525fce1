namespace Larkspur.Game.Meta;

/// <summary>The record of merges for each kind of building. Every change is written at once; the hero's dais is never saved.</summary>
public static class BuildingCollectionSaver
{
    public const string SaveFile = "BuildingCollection";

    private static OrderedDictionary<BuildingType, BuildingDataWrapper>? _buildingCollection;

    public static OrderedDictionary<BuildingType, BuildingDataWrapper> BuildingCollection
    {
        get => _buildingCollection ??= Load();
        set
        {
            _buildingCollection = value;
            Save();
        }
    }

    public static int TotalCollected => BuildingCollection.Values.Sum(record => record.buildingLevel);

    public static List<BuildingDataWrapper> GetAllBuildingData() => [.. BuildingCollection.Values];

    /// <summary>The kind's record, which is created when it is missing.</summary>
    public static BuildingDataWrapper RegisterBuildingLevel(BuildingType type)
    {
        if (!BuildingCollection.TryGetValue(type, out var record))
        {
            BuildingCollection[type] = record = new BuildingDataWrapper(type, 0);
            Save();
        }

        return record;
    }

    /// <summary>After a merge. The record rises by one level at most, however high the merged building is.</summary>
    public static void LevelUpBuildingOfType(BuildingType type, int newLevel)
    {
        var record = RegisterBuildingLevel(type);
        if (record.buildingLevel < newLevel)
        {
            record.LevelUp();
        }

        Save();
    }

    /// <summary>False when that level has no reward waiting. The caller pays the gems.</summary>
    public static bool ClaimReward(BuildingType type, int level)
    {
        var claimed = BuildingCollection.TryGetValue(type, out var record) && record.GetBuildingLevelReward(level);
        if (claimed)
        {
            Save();
        }

        return claimed;
    }

    public static void ForceReload() => _buildingCollection = null;

    private static bool IsCollectable(BuildingDataWrapper record) => record.buildingType != BuildingType.HeroBuilding;

    private static OrderedDictionary<BuildingType, BuildingDataWrapper> Load()
    {
        var records = new OrderedDictionary<BuildingType, BuildingDataWrapper>();
        if (SaveSystem.LoadData<BuildingCollectionWrapper>(SaveFile, out var document))
        {
            foreach (var record in document.buildingDataWrappers.Where(IsCollectable))
            {
                records[record.buildingType] = record;
            }
        }

        return records;
    }

    private static void Save() =>
        SaveSystem.SaveData(SaveFile, new BuildingCollectionWrapper { buildingDataWrappers = GetAllBuildingData().FindAll(IsCollectable) });
}
