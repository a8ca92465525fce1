/*
 * Runs the no-ads offer, accepting a reward of any ShopReward type.
 */
namespace Larkspur.Game.Shop;

public sealed class NoAdsPopUpController : OfferPopUpController<NoAdsPopUpController, ShopReward>
{
    public void NoAdsBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
