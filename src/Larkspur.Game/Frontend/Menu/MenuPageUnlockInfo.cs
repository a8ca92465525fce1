namespace Larkspur.Game.Frontend;

public static class MenuPageUnlockInfo
{
    /// <summary>A player who has just lost this level is given the hero tab early.</summary>
    public const int EarlyHeroLevel = 6;

    private static readonly IReadOnlyDictionary<MenuPageType, int> tabUnlockLevels = new Dictionary<MenuPageType, int>
    {
        [MenuPageType.Main] = 0,
        [MenuPageType.Shop] = 3,
        [MenuPageType.Cards] = 3,
        [MenuPageType.SkillTree] = 4,
        [MenuPageType.King] = 7,
    };

    public static int GetRequiredLevel(MenuPageType type) => tabUnlockLevels.GetValueOrDefault(type);

    /// <summary>The page opens before its level: the hero tab, for a player who has just lost on the level before it.</summary>
    public static bool OpensEarly(MenuPageType type) =>
        type == MenuPageType.King && GameManager.CurrentLevel == EarlyHeroLevel && SaveUtils.JustLost;

    /// <summary>Whether the page is open, by its level or early; what is sold for the page follows it.</summary>
    public static bool IsOpen(MenuPageType type) => GameManager.CurrentLevel >= GetRequiredLevel(type) || OpensEarly(type);
}
