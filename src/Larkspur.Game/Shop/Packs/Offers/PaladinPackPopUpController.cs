namespace Larkspur.Game.Shop;

public sealed class PaladinPackPopUpController : OfferPopUpController<PaladinPackPopUpController, ShopRewardPaladinPack>;
