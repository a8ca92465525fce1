/*
 * Hides the no-ads icon once no-ads is bought or while the level is below 3, and opens the no-ads
 * pop-up on a click unless it is already owned.
 */
namespace Larkspur.Game.Shop;

public sealed class NoAdsShopItemDisplay : ExtraShopItemDisplay
{
    private const int FirstLevelWithIcon = 3;

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        if (SaveUtils.HasBoughtNoAds || GameManager.CurrentLevel < FirstLevelWithIcon)
        {
            iconMenu?.SetActive(false);
        }
    }

    protected override void ItemClickedAction()
    {
        if (!SaveUtils.HasBoughtNoAds)
        {
            NoAdsPopUpController.Instance.ToggleVisibility(true);
        }
    }
}
