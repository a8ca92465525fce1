namespace Larkspur.Lab;

/// <summary>Cards, skills and the building collection as a player first meets them, with an empty purse.</summary>
public sealed class NewcomerUpgradesShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(level: 4, options: options);

    public override void Take(Driver game, Album album)
    {
        game.Tap("BuildingCollection");
        game.Run(1);
        album.Save("collection");
        game.Tap("Close");

        game.Tap("CardsTab");
        game.Run(1);
        album.Save("cards");

        game.Tap("SkillTreeTab");
        game.Run(1);
        album.Save("skills");

        ResourceMethods.SetValue(ResourceType.Coins, 400);
        game.Tap("BuySkill");
        game.Tap("BuySkill");
        game.Run(1.5f);
        album.Save("skills-gated");
    }
}
