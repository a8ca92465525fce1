namespace Larkspur.Game.Battle;

/// <summary>Takes a snapshot of the running battle, and judges whether a stored one still fits the game's content.</summary>
internal static class BattleSnapshot
{
    public static GameSaveData Take() => new()
    {
        levelIndex = GameManager.CurrentLevelIndex,
        waveIndex = RoundManager.Instance.ActualRoundIndex,
        tokens = ResourceMethods.GetValue(ResourceType.Tokens),
        reroll = SaveUtils.RerollCount,
        currentXp = XPBarController.Instance.Progress.XP,
        nbLevelUp = XPBarController.Instance.Progress.LevelUps,
        perks = [.. ActivePerksManager.Instance.ActivePerks.Select(Record)],
        buildings = [.. BuildingsManager.Buildings.Select(Record).OfType<BuildingSaveData>()],
        grabZoneBuildings = [.. GrabZoneManager.BuildingsInGrabZone.Select(building => building.buildingType)],
        blockers = new BlockersSaveData { posList = [.. GridManager.Instance.GetAllBlockers().Select(blocker => blocker.cellParent!.pos)] },
        hero = BuildingsManager.Buildings.OfType<HeroBuilding>().FirstOrDefault() is { } dais
            ? new HeroSaveData { heroType = SaveUtils.CurrentHero, health = dais.HeroHealth }
            : null,
        isValid = true,
    };

    /// <summary>An update may have taken away a level, a wave or a kind of building since the snapshot was written.</summary>
    public static bool CanBeResumed(GameSaveData data)
    {
        var settings = GameSettings.Instance;
        var level = settings.levelManager.listLevels.ElementAtOrDefault(data.levelIndex);
        return level?.rounds.ElementAtOrDefault(data.waveIndex) != null
            && data.grabZoneBuildings?.TrueForAll(Enum.IsDefined) == true
            && data.buildings.TrueForAll(building => Enum.IsDefined(building.type) && building.level > 0)
            && data.buildings.Exists(building => building.type == BuildingType.HomeBuilding)
            && (data.hero == null || settings.GetUnitSetting(data.hero.heroType) is HeroSetting);
    }

    private static PerksSaveData Record(PerksDataByLevel owned) =>
        new() { type = owned.perk.type, rarity = owned.rarity, level = owned.level };

    // A building in the player's hand is recorded where it was lifted from.
    private static BuildingSaveData? Record(BuildingController building)
    {
        var (grid, touch) = (GridManager.Instance, TouchManager.Instance);
        var standsOn = building == touch.GrabbedBuilding ? touch.LiftedFrom : grid.GetAnchorCell(building);
        return standsOn is not { } cell ? null : new BuildingSaveData
        {
            type = building.buildingType,
            localPosition = grid.GetLocalPos(cell).WithY(0.1f),
            level = building.Level,
        };
    }
}
