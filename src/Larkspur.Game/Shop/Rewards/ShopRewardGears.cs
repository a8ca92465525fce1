namespace Larkspur.Game.Shop;

/// <summary>The lucky wheel's legendary gear. The wheel grants it with <see cref="CreateLegendaryGear"/>, not by claiming it.</summary>
public sealed class ShopRewardGears : ShopReward
{
    public static void CreateLegendaryGear(int quantity)
    {
        for (var i = 0; i < quantity; i++)
        {
            GearSaver.Add(new GearSaveData(Rng.Pick(Enum.GetValues<GearIdentifier>()), Rarity.Legendary));
        }
    }

    public override void Claim(float amount, SceneObject spawnPosTransform) => Log.Info($"Giving gear {Num.Text(amount)} !");
}
