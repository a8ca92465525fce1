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
        Confirm(StarterPackPopUpController.Instance);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtStarterPack)
        {
            AdjustEventSender.Track(AdjustEventType.starter_pack);
            GiveRewards(spawnPosTransform);
        }

        SaveUtils.HasBoughtStarterPack = true;
    }
}
