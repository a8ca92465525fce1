/*
 * Opens the progression tree and the league board from the menu and pictures each after a second.
 * Prepare, passed to Driver.InMenu, turns on the developer setting and sets the player's
 * progression.
 */
namespace Larkspur.Lab;

public sealed class DeveloperScreensShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 4, Prepare, options);

    public override void Take(Driver game, Album album)
    {
        game.Tap("ProgressionTree");
        game.Run(1);
        // Takes the third button, so the tree must list at least three.
        game.Tap(ProgressionTree.Instance.listButtonsTree[2].button);
        game.Run(1);
        album.Save("progression-tree");
        game.Tap("Close");

        game.Tap("LeagueBoard");
        game.Run(1);
        album.Save("league-board");
    }

    private static void Prepare()
    {
        InstallSettings.Current.developer = true;
        SaveUtils.PlayerProgression = 2;
    }
}
