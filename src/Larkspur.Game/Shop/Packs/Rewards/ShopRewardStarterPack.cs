/*
 * Pays the pack's resources and reports its event while the saved flag is unset; Claim also adds
 * one day of speed-up, then confirms.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardStarterPack : ShopRewardPack
{
    private const float SpeedUpDays = 1;

    public ShopRewardSpeedUp shopRewardSpeedUp1Day = null!;

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed starter pack");
        PerformNonVisualActions(spawnPosTransform);
        shopRewardSpeedUp1Day.Claim(SpeedUpDays, spawnPosTransform);
        var popUp = StarterPackPopUpController.Instance;
        Confirm(popUp, popUp.StarterPackBoughtPopUpToggleVisibility);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtStarterPack)
        {
            TrackPackEvent(AdjustEventType.starter_pack);
            GiveRewards(spawnPosTransform);
        }

        // ShopRewardNoAds reads this flag too, and leaves out its own confirmation once it is set.
        SaveUtils.HasBoughtStarterPack = true;
    }
}
