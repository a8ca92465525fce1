/*
 * Stores the infinite skip-it flag and opens the main menu page, whatever the amount.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardInfiniteSkipIt : ShopReward
{
    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed infinite skip it");
        SaveUtils.HasBoughtInfiniteSkipIt = true;
        PagesSelector.SelectPage?.Invoke(MenuPageType.Main);
    }
}
