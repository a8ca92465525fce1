/*
 * Combines a single payment of resources with ad removal and three days of speed-up, the last
 * added by Claim alone.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardPremiumPack : ShopRewardPack
{
    private const float SpeedUpDays = 3;

    public ShopRewardNoAds shopRewardNoAds = null!;
    public ShopRewardSpeedUp shopRewardSpeedUp3Day = null!;

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed premium pack");
        PerformNonVisualActions(spawnPosTransform);
        shopRewardSpeedUp3Day.Claim(SpeedUpDays, spawnPosTransform);
        var popUp = PremiumPackPopUpController.Instance;
        Confirm(popUp, popUp.PremiumPackBoughtPopUpToggleVisibility);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtPremiumPack)
        {
            GiveRewards(spawnPosTransform);
        }

        // Calls only the non-visual half, so the no-ads pop-up and page change do not mix with
        // this pack's confirmation.
        shopRewardNoAds.PerformNonVisualActions(spawnPosTransform);
        SaveUtils.HasBoughtPremiumPack = true;
    }
}
