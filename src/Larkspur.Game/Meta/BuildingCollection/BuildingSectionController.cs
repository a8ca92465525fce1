/*
 * Titles a section with its building's name and fills it with one tile per collection sprite; Init
 * appends tiles without clearing, so it expects a fresh section.
 */
namespace Larkspur.Game.Meta;

/// <summary>One kind of building in the collection: its name and a tile for each level.</summary>
public sealed class BuildingSectionController : Component
{
    public readonly List<CollectionBuildingDisplay> cardFrames = [];
    public Template<CollectionBuildingDisplay> buildingDisplayPrefab = null!;
    public SceneObject container = null!;
    public Text buildingSectionName = null!;

    public void Init(BuildingDataWrapper record)
    {
        var building = GameSettings.Instance.buildingsDataList.Get(record.buildingType)!;
        buildingSectionName.Value = Texts.Get(building.buildingName, forceAllCaps: true);
        foreach (var sprite in building.CollectionTabSpritesPerLevel)
        {
            var tile = buildingDisplayPrefab.Create(container);
            cardFrames.Add(tile);
            // The count is read after the tile was added, so levels start at 1: the first sprite
            // is level 1.
            tile.Init(sprite, cardFrames.Count, record);
        }
    }
}
