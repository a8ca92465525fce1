/*
 * Hands a tap to the inventory, which ignores the filter already chosen and otherwise calls
 * SortingSetted on its buttons, so that the matching one turns blue.
 */
namespace Larkspur.Game.Meta;

/// <summary>One of the inventory's filters.</summary>
public sealed class HeroTabInventoryButton : Widget
{
    public HeroTabInventory.SortType sortingType;
    public HeroTabInventory controller = null!;
    public Shape face = null!;

    public void OnClick()
    {
        Haptics.Play(Haptic.LightImpact);
        controller.SetSorting(sortingType);
    }

    public void SortingSetted(HeroTabInventory.SortType sorting) => face.Color = sorting == sortingType ? Theme.Blue : Theme.Night;
}
