namespace Larkspur.Game.Shop;

public sealed class StarterPackPopUpController : OfferPopUpController<StarterPackPopUpController, ShopRewardStarterPack>
{
    /// <summary>The starter pack has no test to pass: it is shown at once.</summary>
    public void CanShowPopup(Action onComplete) => TryShow(onComplete);

    public void StarterPackBoughtPopUpToggleVisibility(bool state) => ToggleConfirmation(state);
}
