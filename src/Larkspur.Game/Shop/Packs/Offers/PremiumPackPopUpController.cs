/*
 * Adds a level and purchase test to the shared offer pop-up.
 */
namespace Larkspur.Game.Shop;

public sealed class PremiumPackPopUpController : OfferPopUpController<PremiumPackPopUpController, ShopRewardPremiumPack>
{
    private const int FirstLevel = 4;

    /// <summary>
    /// The roll is made first, even at level 3, where the answer is no.
    /// </summary>
    public bool CanShowPopup() => RollChance() && GameManager.CurrentLevel >= FirstLevel && !SaveUtils.HasBoughtPremiumPack;

    public void PremiumPackBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
