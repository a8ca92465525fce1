/*
 * Hands out the pack's resources a single time, guarded by a saved flag, and adds the hero card on
 * every grant.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardElectricGoddessPack : ShopRewardPack
{
    public static void GiveElectricGoddess() => CollectionSaver.AddCardToCollection(UnitType.H_ElectricGoddess);

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed electric goddess pack");
        PerformNonVisualActions(spawnPosTransform);
        var popUp = ElectricGoddessPackPopUpController.Instance;
        Confirm(popUp, popUp.ElectricGoddessPackBoughtPopUpToggleVisibility);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtElectricGoddessPack)
        {
            SaveUtils.HasBoughtElectricGoddessPack = true;
            GiveRewards(spawnPosTransform);
        }

        // Outside the check, so a repeated grant still adds the card although the resources are
        // not paid again.
        GiveElectricGoddess();
    }
}
