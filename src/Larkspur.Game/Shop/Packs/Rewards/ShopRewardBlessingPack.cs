/*
 * Grants the pack's resources only while its bought flag is unset, but updates the blessings on
 * every grant. Claim adds the confirmation.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardBlessingPack : ShopRewardPack
{
    private const float QuickCloseDelay = 0.2f;

    public static void GiveBlessingsIAP() => BlessingsManager.UpdateBlessingsIAP();

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed blessing pack");
        // Must precede Confirm, which shows the blueprints that GiveRewards has just stored in
        // lastGeneratedBlueprints.
        PerformNonVisualActions(spawnPosTransform);
        var popUp = BlessingPackPopUpController.Instance;
        Confirm(popUp, popUp.BlessingPackBoughtPopUpToggleVisibility, QuickCloseDelay);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtBlessingPack)
        {
            GiveRewards(spawnPosTransform);
        }

        GiveBlessingsIAP();
        SaveUtils.HasBoughtBlessingPack = true;
    }
}
