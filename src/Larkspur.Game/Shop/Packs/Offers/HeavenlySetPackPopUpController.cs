/*
 * Adds the heavenly set's display test to the shared offer pop-up.
 */
namespace Larkspur.Game.Shop;

public sealed class HeavenlySetPackPopUpController : OfferPopUpController<HeavenlySetPackPopUpController, ShopRewardSetPack>
{
    /// <summary>
    /// The roll comes first, whatever the other tests say.
    /// </summary>
    public bool CanShowPopup() => RollChance() && HasHeroTab && !SaveUtils.HasBoughtSetPack;

    public void HeavenlySetBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
