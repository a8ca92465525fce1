/*
 * Pays the pack's resources while its saved flag is unset and adds the paladin card on every
 * grant; Claim then shows the confirmation.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardPaladinPack : ShopRewardPack
{
    public static void GivePaladin() => CollectionSaver.AddCardToCollection(UnitType.H_Paladin);

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed paladin pack");
        PerformNonVisualActions(spawnPosTransform);
        var popUp = PaladinPackPopUpController.Instance;
        Confirm(popUp, popUp.PaladinPackBoughtPopUpToggleVisibility);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtPaladinPack)
        {
            GiveRewards(spawnPosTransform);
        }

        GivePaladin();
        // Set only after the check above has read it; earlier, it would block GiveRewards.
        SaveUtils.HasBoughtPaladinPack = true;
    }
}
