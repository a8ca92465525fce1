/*
 * Opening activates the tab and then scrolls to the first tile with a waiting gift; without one,
 * the list stays put.
 */
namespace Larkspur.Game.Meta;

/// <summary>Opens and closes the building collection's pop-up.</summary>
public sealed class BuildingCollection : Component
{
    public SceneObject collectionTab = null!;

    public void OpenBuildingCollection()
    {
        collectionTab.SetActive(true);
        BuildingCollectionManager.Instance.ScrollToFirstGift();
    }

    public void CloseBuildingCollection() => collectionTab.SetActive(false);
}
