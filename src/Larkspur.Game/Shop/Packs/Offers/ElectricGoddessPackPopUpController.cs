/*
 * Adds the goddess pack's display test to the shared offer pop-up.
 */
namespace Larkspur.Game.Shop;

public sealed class ElectricGoddessPackPopUpController
    : OfferPopUpController<ElectricGoddessPackPopUpController, ShopRewardElectricGoddessPack>
{
    /// <summary>
    /// Rolling first uses up one draw even after purchase.
    /// </summary>
    public bool CanShowPopup() => RollChance() && HasHeroTab && !SaveUtils.HasBoughtElectricGoddessPack;

    public void ElectricGoddessPackBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
