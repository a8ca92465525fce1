/*
 * Assembles in code the pop-up of collected buildings, its side button, and the templates for its
 * sections and tiles. Build creates the manager's object first, because closing the pop-up and
 * clicking the button are bound to the BuildingCollection on that object. Section and Tile only
 * lay out empty parts and wire them to their controllers; names, sprites and levels arrive later
 * through the controllers' Init methods. A section carries the tile template with it, so it can
 * create its own tiles.
 */
namespace Larkspur.Game.Meta;

/// <summary>The building collection's pop-up, and the button that opens it.</summary>
internal static class BuildingCollectionView
{
    private const float TileRadius = 28;

    private static readonly Template<BuildingSectionController> SectionTemplate = new(Section);
    private static readonly Template<CollectionBuildingDisplay> TileTemplate = new(Tile);

    public static void Build(Rect screen, Rect rail)
    {
        var manager = new SceneObject("BuildingCollectionManager").Add<BuildingCollectionManager>();
        var collection = manager.Owner.Add<BuildingCollection>();
        manager.buildingSection = SectionTemplate;

        var popUp = Kit.PopUp(screen, "#BuildingCollection#", 1000).ShownByActivation().OnClose(collection.CloseBuildingCollection);
        // Both components get the same rect, so what one shows or hides is also what the other
        // sees.
        manager.mainPopUp = collection.collectionTab = popUp.Rect;
        manager.totalCollectedProgressBar = Kit.Bar(Theme.Gold, height: 60);
        manager.collectedText = manager.totalCollectedProgressBar.Label;
        popUp.Body.With(
            Kit.Caption("#BuildingCollectionHint#"),
            Kit.Row(Theme.SmallGap, Kit.Icon("icons/book", 88), manager.totalCollectedProgressBar.Grow()),
            manager.list = Kit.ScrollList(16).Height(1160));

        var button = Kit.SideButton("icons/book", "#BuildingCollection#", collection.OpenBuildingCollection).In(rail);
        // The dot belongs to the side button but is driven by the notification component, which a
        // tile asks to check again after its gift is claimed.
        manager.Owner.Add<BuildingCollectionNotification>().notificationObject = button.RedDot;
    }

    private static BuildingSectionController Section()
    {
        var ground = Kit.Inset().Named("Section");
        var section = ground.Rect.Add<BuildingSectionController>();
        // Left empty here: BuildingSectionController.Init creates the tiles in it.
        var tiles = Kit.Grid(3, new Vector2(268, 208), 16);
        (section.container, section.buildingDisplayPrefab) = (tiles, TileTemplate);
        section.buildingSectionName = Kit.Label("", 38).Bold().OneLine().Height(52);
        ground.Column(8, section.buildingSectionName, tiles).Padding(new Insets(16, 16, 16, 16));
        return section;
    }

    private static CollectionBuildingDisplay Tile()
    {
        var frame = Kit.Shape(Theme.Grass, TileRadius).Outlined(5).Raised(7).With(Halo(Theme.Cream));
        var tile = frame.Rect.Add<CollectionBuildingDisplay>();
        tile.spriteToChange = Picture().In(frame);

        var stars = Kit.Row(-4).DockBottom(48, offset: 12).In(frame);
        // Six icons in index order: 0 to 2 are plain stars, 3 to 5 red ones.
        // CollectionBuildingDisplay.Init picks stars by index, so this order must hold; level 5,
        // for example, lights 3 and 4, two red stars.
        for (var star = 0; star < 2 * CollectionBuildingDisplay.StarsPerGroup; star++)
        {
            tile.stars.Add(Kit.Icon(star < CollectionBuildingDisplay.StarsPerGroup ? "icons/star" : "icons/star-red", 48).In(stars));
        }

        // Made by the same helper as the main picture, so both have the same insets and the dark
        // shape matches the building it stands for.
        tile.silhouette = Picture().Tint(Color.Black.WithAlpha(0.55f));
        tile.lockedCard = Kit.Shape(Theme.Dusk, TileRadius).Outlined(5).Raised(7).Fill(-1).In(frame)
            .With(Halo(Theme.LightBlue), tile.silhouette, Kit.Icon("icons/lock", 52).At(Anchor.Bottom, 0, 14)).Rect;
        tile.giftCard = Gift(tile).In(frame);
        return tile;
    }

    private static Image Picture() => Kit.Image().Fill(12, 0, 12, 36);

    private static Shape Halo(Color color) => Kit.Shape(color.WithAlpha(0.4f), Kit.Round).Size(168).At(Anchor.Center, 0, 8);

    private static Rect Gift(CollectionBuildingDisplay tile)
    {
        var gift = Kit.Icon("icons/gift", 128).At(Anchor.Center, 0, 22);
        var pulse = gift.Rect.Add<SmoothScalingObject>();
        (pulse.maxScale, pulse.scaleSpeed) = (new Vector3(1.14f), 1.8f);
        tile.giftText = Kit.LightLabel("", 42).OneLine().DockBottom(56, offset: 14);
        var cover = Kit.Shape(Theme.Gold, TileRadius).Outlined(5).Raised(7, 6).Fill(-1).With(gift, tile.giftText).Named("Gift");
        // The click handler sits on the gift cover alone, so OnClicked is reached by tapping a
        // gift, not a plain or locked tile.
        return Kit.Tappable(cover, tile.OnClicked).Rect;
    }
}
