namespace Larkspur.Game.Frontend;

public static class MenuPageUnlockInfo
{
    private static readonly IReadOnlyDictionary<MenuPageType, int> tabUnlockLevels = new Dictionary<MenuPageType, int>
    {
        [MenuPageType.Main] = 0,
        [MenuPageType.Shop] = 3,
        [MenuPageType.Cards] = 3,
        [MenuPageType.SkillTree] = 4,
        [MenuPageType.King] = 7,
    };

    public static int GetRequiredLevel(MenuPageType type) => tabUnlockLevels.GetValueOrDefault(type);
}
