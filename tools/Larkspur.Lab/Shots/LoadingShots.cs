/*
 * Catches short moments between screens, so nearly every picture depends on an exact running time.
 * Take goes from the title to the menu, then to a reward in flight, and last through the change to
 * the battle scene. Altering one wait shifts every later picture in the same sequence.
 */
namespace Larkspur.Lab;

/// <summary>The title, the cover between scenes, and the header with a reward on its way.</summary>
public sealed class LoadingShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.BootWith(Driver.SkipIntroductions, options);

    public override void Take(Driver game, Album album)
    {
        game.Run(1.1f);
        album.Save("title");

        game.WaitForScene();
        ResourceMethods.SetValue(ResourceType.Gems, 12_345);
        SaveUtils.HasBoughtInfiniteSkipIt = true;
        Utility.FlyToHeader(ResourceType.Coins, 120, Screen.Bounds.Center.WithZ(0));
        game.Run(0.75f);
        // Gems drop from 12345 to 12340 while the coins are still on their way, a quarter of a
        // second before the picture, so the header is caught with both changes.
        ResourceMethods.Subtract(ResourceType.Gems, 5);
        game.Run(0.25f);
        album.Save("flight");

        // Starts the scene change without waiting for it to finish. The three pictures follow at
        // 0.52, 1.32 and 1.97 seconds.
        GameManager.Instance.State = GameState.Game;
        game.Run(0.52f);
        album.Save("cover");
        game.Run(0.8f);
        album.Save("clouds");
        game.Run(0.65f);
        album.Save("clouds-parting");
    }
}
