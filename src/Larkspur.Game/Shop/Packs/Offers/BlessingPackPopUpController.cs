/*
 * Binds the shared offer pop-up to the blessing pack and exposes its confirmation.
 */
namespace Larkspur.Game.Shop;

public sealed class BlessingPackPopUpController : OfferPopUpController<BlessingPackPopUpController, ShopRewardBlessingPack>
{
    public void BlessingPackBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
