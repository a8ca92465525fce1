namespace Larkspur.Game.Frontend;

/// <summary>Something that the player gets on reaching a level, as the map and the level's pop-up announce it.</summary>
public sealed record LevelUnlock(Sprite? Icon, string Name)
{
    /// <summary>The level whose unlocks a win of this one brings, as the level list numbers it.</summary>
    public static int LevelAfter(int number) => GameManager.GetLoopedLevelIndex(number) + 1;

    public static LevelUnlock? BuildingAt(int level) =>
        GameSettings.Instance.buildingsDataList.GetDataAtLevel(level) is { } building
            ? new(building.BuildingSprite, building.buildingName)
            : null;

    public static LevelUnlock? GiftAt(int level) =>
        GameSettings.Instance.timelineGiftsData.GetGiftAtLevel(level) is { } gift ? new(gift.shopReward.icon, gift.GetDescription()) : null;

    public static LevelUnlock? HeroAt(int level) =>
        GameSettings.Instance.cardsDataList.GetHeroUnlockedAt(level) is { } hero
            ? new(hero.heroSprite, (GameSettings.Instance.GetUnitSetting(hero.unitType) as HeroSetting)?.heroName ?? "")
            : null;
}
