using static Larkspur.Game.Tracking.AdjustEventType;

namespace Larkspur.Game.Shop;

/// <summary>Gems bought in a battle, for want of them at a reroll. The reroll is thrown in.</summary>
public sealed class ShopRewardGemsRerollBought : ShopReward
{
    private static RerollBuildingsButtonController? RerollButton => (CanvasManager.Alive as GameUIManager)?.rerollButton;

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info($"Giving {Num.Text(amount)} gems!");
        TrackById("[TrackGemsRerollEvent] Unrecognized reroll ID: ", gems_reroll_1, gems_reroll_2, gems_reroll_3);

        // Only a battle has these two, and they close whichever menu page was shown before it.
        BuyGemsRerollPopUpController.Alive?.TogglePopUpVisibility(false);
        // The panel closes, and the game goes on, only with the reroll that the gems pay for.
        RerollButton?.HoldPanelForReroll();
        Utility.FlyToHeader(
            ResourceType.Gems, (int)amount, spawnPosTransform.Position, () => RerollButton?.BuyGemsRealMoneyCallback(), parent: GameManager.Instance.mainUI);
    }
}
