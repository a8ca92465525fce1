/*
 * Says which buildings each level may deal, and checks that against the levels and the unlock
 * levels. Check first matches the pools to the level list, then CheckUnlocks compares each
 * building's first pool with its unlock level.
 */
namespace Larkspur.Game.Battle;

public sealed class BuildingPoolPerLevelDataList : IChecked
{
    /// <summary>One for each level of the level list.</summary>
    public List<BuildingPoolData> buildingPoolData = [];

    /// <param name="levelNum">The place in the level list, counted from 1.</param>
    public bool IsBuildingAvailableForLevel(BuildingType buildingType, int levelNum) =>
        buildingPoolData.ElementAtOrDefault(levelNum - 1)?.buildingPoolPerLevel.Contains(buildingType) ?? false;

    public void Check(DataCheck check)
    {
        var levels = check.Settings.levelManager.listLevels;
        check.That(buildingPoolData.Count == levels.Count, nameof(buildingPoolData), $"must hold {levels.Count} pools, one a level");
        foreach (var (index, level) in levels.Index())
        {
            var scripted = level.rounds.SelectMany(wave => wave.riggedBuildingControllers);
            // OfferPicker silently drops a scripted kind that the pool lacks, so the script would
            // not be dealt as written.
            var strays = scripted.Except(buildingPoolData[index].buildingPoolPerLevel);
            check.That(!strays.Any(), $"{nameof(buildingPoolData)}[{index}]", $"lacks the scripted {string.Join(", ", strays)}");
        }

        CheckUnlocks(check);
    }

    // The map promises a building on its unlock level, but only the pools deal it.
    private void CheckUnlocks(DataCheck check)
    {
        foreach (var building in check.Settings.buildingsDataList.buildingSettings)
        {
            var isDealt = building.type is not (BuildingType.HomeBuilding or BuildingType.HeroBuilding);
            var unlock = Math.Max(building.unlockLevel, 1);
            // FindIndex gives -1 when no pool holds the kind, so first becomes 0; a first hit at
            // index 4 means level 5.
            var first = buildingPoolData.FindIndex(pool => pool.buildingPoolPerLevel.Contains(building.type)) + 1;
            // Home and hero never come from the row, so for them the only valid result is 0.
            check.That(
                first == (isDealt ? unlock : 0),
                nameof(buildingPoolData),
                isDealt ? $"must first offer {building.type} on level {unlock}, where it unlocks" : $"must not offer {building.type}");
        }
    }
}
