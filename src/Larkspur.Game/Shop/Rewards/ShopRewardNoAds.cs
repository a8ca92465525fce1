/*
 * Claim removes the listed ad types, stores the purchase and updates the pop-ups; the premium pack
 * calls only the storing half.
 */
namespace Larkspur.Game.Shop;

/// <summary>Ends every ad but the videos that the player asks for.</summary>
public sealed class ShopRewardNoAds : ShopReward
{
    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        QuorvelSDK.RemoveAds(
            QVAdType.Banner, QVAdType.Interstitial, QVAdType.AppOpen, QVAdType.MREC, QVAdType.OFFLINE,
            QVAdType.CROSSPROMO, QVAdType.INGAMEADS, QVAdType.SPONSORED, QVAdType.AUDIOADS);
        PerformNonVisualActions(spawnPosTransform);

        NoAdsPopUpController.Instance.ToggleVisibility(false);
        // With the starter pack owned, the offer just closes and no confirmation opens.
        if (!SaveUtils.HasBoughtStarterPack)
        {
            NoAdsPopUpController.Instance.NoAdsBoughtPopUpToggleVisibility(true);
        }

        PagesSelector.SelectPage?.Invoke(MenuPageType.Main);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        SaveUtils.HasBoughtNoAds = true;
        // Not guarded by the flag, so each call sends the event again.
        AdjustEventSender.Track(AdjustEventType.no_ads);
    }
}
