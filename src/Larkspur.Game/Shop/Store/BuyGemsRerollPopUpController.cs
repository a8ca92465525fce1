namespace Larkspur.Game.Shop;

/// <summary>The gem offers for a player who wants to pay a reroll in gems and has too few.</summary>
public sealed class BuyGemsRerollPopUpController : SingletonMono<BuyGemsRerollPopUpController>
{
    public CanvasGroup popUpCanvasGroup = null!;
    public Template<ShopItemDisplay> itemPrefab = null!;
    public List<ShopReward> gemsItems = [];
    public Rect contentTransform = null!;
    public RerollBuildingsButtonController rerollButton = null!;

    public void TogglePopUpVisibility(bool show)
    {
        popUpCanvasGroup.SetShown(show);
        if (show)
        {
            SetPopUp();
        }
        else
        {
            rerollButton.ToggleInteractableButton(rerollButton.buyInGemsButton, true);
        }
    }

    public void SetPopUp()
    {
        if (contentTransform.Children.Count == 0)
        {
            gemsItems.ForEach(reward => Pool.Spawn(itemPrefab, contentTransform).Init(reward));
        }
    }
}
