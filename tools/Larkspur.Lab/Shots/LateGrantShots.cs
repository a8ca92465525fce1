namespace Larkspur.Lab;

/// <summary>What greets a player who is far past the hero tab's opening and has no hero.</summary>
public sealed class LateGrantShots : ShotSet
{
    public override Driver Start(DriverOptions options) =>
        Driver.InMenu(level: 14, () => ZHKPref.SetBool("TutHeroTabDone", false), options);

    public override void Take(Driver game, Album album)
    {
        game.DismissPopUps();
        album.Save("offered");
        game.Tap("#HeroGrantClaim#");
        game.Run(0.6f);
        album.Save("flying");
        game.RunUntil(() => MenuPagesManager.activePage == MenuPageType.King);
        game.Run(1);
        album.Save("claimed");
    }
}
