namespace Larkspur.Game.Shop;

public sealed class BlessingPackPopUpController : OfferPopUpController<BlessingPackPopUpController, ShopRewardBlessingPack>;
