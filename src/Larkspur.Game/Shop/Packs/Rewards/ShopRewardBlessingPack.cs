namespace Larkspur.Game.Shop;

public sealed class ShopRewardBlessingPack : ShopRewardPack
{
    private const float QuickCloseDelay = 0.2f;

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed blessing pack");
        PerformNonVisualActions(spawnPosTransform);
        Confirm(BlessingPackPopUpController.Instance, QuickCloseDelay);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtBlessingPack)
        {
            GiveRewards(spawnPosTransform);
        }

        // The flag comes first: the blessings' rows read it when they hear of the update.
        SaveUtils.HasBoughtBlessingPack = true;
        BlessingsManager.UpdateBlessingsIAP();
    }
}
