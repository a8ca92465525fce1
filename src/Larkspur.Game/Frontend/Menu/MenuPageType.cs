namespace Larkspur.Game.Frontend;

/// <summary>The names form the tabs' tags. Main is the level map and King the hero tab.</summary>
public enum MenuPageType
{
    Cards,
    Main,
    Shop,
    SkillTree,
    King,
}
