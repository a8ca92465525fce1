namespace Larkspur.Game.Shop;

public sealed class ShopRewardElectricGoddessPack : ShopRewardPack
{
    public static void GiveElectricGoddess() => CollectionSaver.AddCardToCollection(UnitType.H_ElectricGoddess);

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed electric goddess pack");
        PerformNonVisualActions(spawnPosTransform);
        Confirm(ElectricGoddessPackPopUpController.Instance);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtElectricGoddessPack)
        {
            GiveRewards(spawnPosTransform);
        }

        GiveElectricGoddess();
        SaveUtils.HasBoughtElectricGoddessPack = true;
    }
}
