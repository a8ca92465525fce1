namespace Larkspur.Game.Meta;

/// <summary>The templates of gear and blueprint tiles, for every screen that shows them.</summary>
public static class GearTiles
{
    public const float Size = 176;

    /// <summary>For loot and results: it only shows the piece.</summary>
    public static readonly Template<GearDisplay> Gear = new(BuildGear);

    /// <summary>For the hero tab: a tap opens the piece's pop-up.</summary>
    public static readonly Template<GearDisplay> TappableGear = new(() =>
    {
        var display = BuildGear();
        Kit.Tappable(display, display.OnClick);
        return display;
    });

    public static readonly Template<BlueprintDisplay> Blueprint = new(() => BuildBlueprint(ResourceType.BlueprintHero));

    /// <summary>A tile that follows the player's stock.</summary>
    public static BlueprintDisplay BuildBlueprint(ResourceType type)
    {
        var tile = Kit.Tile(size: Size).Named("BlueprintTile");
        tile.Frame.Color = Theme.Dusk;
        tile.Mark.Hidden();
        var display = tile.Rect.Add<BlueprintDisplay>();
        (display.icon, display.amount, display.blueprintType) = (tile.Icon, tile.Amount, type);
        return display;
    }

    private static GearDisplay BuildGear()
    {
        var tile = Kit.Tile(size: Size).Named("GearTile");
        tile.Amount.Restyle(Theme.LightText(32)).OneLine().AlignRight();
        var display = tile.Rect.Add<GearDisplay>();
        display.tile = tile;
        display.locked = Kit.Shape(Theme.Night.WithAlpha(0.7f), Size * 0.16f).Pictured().Fill(4).In(tile)
            .With(Kit.Icon("icons/lock", 80).At(Anchor.Center)).Rect;
        Kit.Shape(Theme.Night, Kit.Round).Outlined(4).Pictured().Size(56).In(tile).CenteredAt(Anchor.BottomLeft, 22, 24)
            .With(display.gearTypeIcon = Kit.Image().Fill(8));
        display.equipedObject = Kit.Shape(Theme.Cream, Kit.Round).Outlined(4).Pictured().Size(56).In(tile).CenteredAt(Anchor.Right, -16, 4)
            .With(Kit.Icon("icons/check").Fill(7)).Rect;
        display.notifDot = Kit.RedDot(tile).Rect;
        return display;
    }
}
