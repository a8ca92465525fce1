/*
 * Moves from the map through its pop-ups and settings into a battle, then relaunches the game to
 * picture the offer to resume. Each part depends on the state left by the one before, above all
 * the relaunch, which needs a battle under way. The local Save runs half a second before every
 * picture.
 */
namespace Larkspur.Lab;

/// <summary>The map from its foot to its fifth chapter, and the pop-ups that open over it.</summary>
public sealed class MenuShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 2, options: options);

    public override void Take(Driver game, Album album)
    {
        Save("first-levels");

        // The menu is entered again after the saved level changes, so that the map is shown for
        // level 7 and not for the one it opened with.
        SaveUtils.CurrentLevel = 7;
        game.Enter(GameState.Menu);
        game.DismissPopUps();
        Save("map");

        game.Tap("LevelInfo");
        Save("level");
        game.Tap("Close");
        game.OpenLevel(15);
        Save("level-ahead");
        game.Tap("Close");
        Save("map-ahead");
        game.ScrollMapTo(21);
        Save("map-far-ahead");

        game.Tap("Settings");
        Save("settings");
        game.Tap("CopyUserId");
        game.Tap("Language");
        Save("languages");

        // An installation with a players' community shows the way to it under the switches.
        InstallSettings.Current.communityLink = "https://community.example.org/larkspur";
        game.Enter(GameState.Menu);
        game.DismissPopUps();
        game.Tap("Settings");
        Save("settings-community");
        // The settings object is shared and the pause picture opens Settings again, so the link is
        // taken out before the battle begins.
        InstallSettings.Current.communityLink = "";

        SaveUtils.WinStreakCounter = 3;
        game.Enter(GameState.Game);
        game.WaitForBoard();
        game.WinWave();
        game.Run(3);
        game.Tap("Settings");
        Save("pause");
        game.Tap("BackToMenu");
        Save("leave");

        // The game is relaunched from inside the battle, after one won wave, so there is progress
        // to come back to.
        game.Relaunch();
        game.WaitForScene();
        Save("resume");

        void Save(string name)
        {
            game.Run(0.5f);
            album.Save(name);
        }
    }
}
