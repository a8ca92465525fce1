/*
 * Shows one building's picture in an entry that LevelInfoPopUpController spawns.
 */
namespace Larkspur.Game.Frontend;

public sealed class LevelInfoBuildingPrefabController : Widget
{
    public Image image = null!;

    public void SetBuilding(Sprite sprite) => image.Sprite = sprite;
}
