namespace Larkspur.Game.Shop;

public sealed class NoAdsPopUpController : OfferPopUpController<NoAdsPopUpController, ShopReward>;
