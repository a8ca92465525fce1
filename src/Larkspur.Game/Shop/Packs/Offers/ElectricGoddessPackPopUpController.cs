namespace Larkspur.Game.Shop;

public sealed class ElectricGoddessPackPopUpController
    : OfferPopUpController<ElectricGoddessPackPopUpController, ShopRewardElectricGoddessPack>
{
    public bool CanShowPopup() => RollChance() && HasHeroTab && !SaveUtils.HasBoughtElectricGoddessPack;
}
