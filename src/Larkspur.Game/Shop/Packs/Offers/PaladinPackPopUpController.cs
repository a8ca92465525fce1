/*
 * Binds the shared offer pop-up to the paladin pack's reward type.
 */
namespace Larkspur.Game.Shop;

public sealed class PaladinPackPopUpController : OfferPopUpController<PaladinPackPopUpController, ShopRewardPaladinPack>
{
    public void PaladinPackBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
