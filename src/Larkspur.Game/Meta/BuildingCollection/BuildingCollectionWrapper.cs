namespace Larkspur.Game.Meta;

/// <summary>The save document of the building collection.</summary>
public sealed class BuildingCollectionWrapper
{
    public List<BuildingDataWrapper> buildingDataWrappers = [];
}
