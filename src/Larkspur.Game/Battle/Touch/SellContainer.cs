/*
 * Shows the sell area with the held building's price, tells whether a finger is over it, and
 * carries out the sale. ToggleVisual fixes the price when the area appears, and SellBuilding later
 * pays that stored amount. TouchManager calls IsPointerOverSellArea while the finger moves and
 * again on release, then sells on a yes.
 */
namespace Larkspur.Game.Battle;

/// <summary>Takes the reroll button's place while a building is held, and buys what is dropped on it.</summary>
public sealed class SellContainer : Widget
{
    private const float IconSize = 80;

    public Graphic visual = null!;
    public Text amountText = null!;

    /// <summary>
    /// Set only when the area is shown with a building held; the label and the payment both use it.
    /// </summary>
    private int lastSellPrice;

    private static ColorData Colors => GameSettings.Instance.colorData;

    /// <summary>
    /// Below level 2 the price is a flat 1. Above that, 4 tiles at level 3 with a cell price of 2
    /// give 4 * 2 * 2 = 16.
    /// </summary>
    public static int PriceOf(BuildingController building) =>
        building.Level < 2 ? 1 : building.tiles.Count * (building.Level - 1) * GameSettings.Instance.generalData.cellPriceWhenSell;

    /// <summary>
    /// GrabbedBuilding must be set before this is called with true, or the old price stays.
    /// </summary>
    public void ToggleVisual(bool active)
    {
        visual.Rect.SetActive(active);
        visual.Color = Colors.outsideSellContainerColor;
        if (active && TouchManager.Instance.GrabbedBuilding is { } held)
        {
            lastSellPrice = PriceOf(held);
            amountText.Value = $"+{lastSellPrice}";
        }
    }

    /// <summary>Also lights the area up while the answer is yes.</summary>
    public bool IsPointerOverSellArea(Vector2 screenPosition)
    {
        // A hidden area never counts as hit, even with the finger inside its bounds.
        var isInside = visual.Rect.IsActive && Rect.Contains(screenPosition);
        visual.Color = isInside ? Colors.insideSellContainerColor : Colors.outsideSellContainerColor;
        return isInside;
    }

    public void SellBuilding(BuildingController building)
    {
        BuildingsManager.Instance.RemoveBuilding(building);
        GiveMoney();
        ToggleVisual(false);
        SoundManager.Play("Sell");
        Haptics.Play(Haptic.HeavyImpact);
        GrabZoneManager.Instance.CheckForDuplicateBuildings();
    }

    // The tokens are paid at once; the icons only show it.
    private void GiveMoney()
    {
        ResourceMethods.Add(ResourceType.Tokens, lastSellPrice);
        GameManager.imageToUIPrefab.ModifySpriteRendererScale(new Vector2(IconSize));
        Utility.WorldToUI(
            GameManager.imageToUIPrefab,
            GameUIManager.Instance.Owner,
            Utility.ScreenToWorld(ResourcesContainer.GetDisplayPos?.Invoke(ResourceType.Tokens) ?? Vector3.Zero),
            ResourceMethods.GetData(ResourceType.Tokens).sprite,
            lastSellPrice,
            Camera.Main.ScreenToWorld(Rect.ScreenBox.Center),
            type: null,
            callbackOnEach: null,
            () => GridManager.OnGridModified?.Invoke());
    }
}
