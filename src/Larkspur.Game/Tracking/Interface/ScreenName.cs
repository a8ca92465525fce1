/*
 * Identifies tracked screens; the names are also saved in preferences, so renaming one loses the
 * match with a saved value.
 */
namespace Larkspur.Game.Tracking;

public enum ScreenName
{
    MainMenuScreen,
    LevelScreen,
    ShopScreen,
    None,
}
