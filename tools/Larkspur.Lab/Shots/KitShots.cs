/*
 * Pictures the sheet from KitSheet at rest, with its drop-down open and under its pop-up. Choosing
 * Barracks finishes with the drop-down before the pop-up is shown.
 */
namespace Larkspur.Lab;

public sealed class KitShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.Bare(options);

    public override void Take(Driver game, Album album)
    {
        var popUp = KitSheet.Build();
        game.Run(0.5f);
        album.Save("widgets");

        game.Tap("DropDown");
        game.Run(0.3f);
        album.Save("drop-down");

        game.Tap("Barracks");
        popUp.Show();
        game.Run(0.5f);
        album.Save("pop-up");
    }
}
