/*
 * Builds the pop-up for late players and hands its parts to UpdateHeroTabPopup, which fills in the
 * amounts, shows or hides the archer and answers the claim button. The amounts are not set here
 * because they depend on the player's level when a scene has loaded.
 */
namespace Larkspur.Game.Meta;

internal static class LateGrantView
{
    private const float TileSize = 208;

    public static void Build(Rect parent)
    {
        var popUp = Kit.PopUp(parent, "#HeroGrantTitle#");
        var grant = popUp.Add<UpdateHeroTabPopup>();
        var gear = Kit.Tile(Sprites.Get("gear/warrior-chest"), (int)Rarity.Rare, size: TileSize);
        var blueprints = Kit.Tile(Sprites.Get("icons/blueprint-hero"), (int)Rarity.Rare, size: TileSize);
        var archer = Kit.Tile(Sprites.Get("units/elf-archer"), (int)Rarity.Legendary, size: TileSize);
        grant.canvasGroup = popUp.Group;
        grant.gearsAmount = gear.Amount;
        grant.blueprintsAmount = blueprints.Amount;
        grant.blueprintsIconTransform = blueprints.Rect;
        // The whole column is kept, not just the tile, so that hiding the archer takes her caption
        // away too.
        grant.archerHero = Gift(archer, new Hero(UnitType.H_ElfArcher).Setting.heroName);
        popUp.Body.Column(
            Theme.Gap,
            Kit.Showcase(520, Anchor.Center).With(Kit.Icon("units/king", 460).At(Anchor.Center, 16)),
            Kit.Label("#HeroGrantText#"),
            Kit.Row(Theme.Gap, Gift(gear, "#HeroGrantGear#"), Gift(blueprints, "#Blueprints#"), grant.archerHero),
            grant.button = Kit.GreenButton("#HeroGrantClaim#", grant.Claim));
    }

    private static Rect Gift(Tile tile, string caption)
    {
        tile.Mark.Hidden();
        return Kit.Column(8, tile, Kit.Label(caption, 34).Bold().OneLine().Size(240, 48)).Width(240);
    }
}
