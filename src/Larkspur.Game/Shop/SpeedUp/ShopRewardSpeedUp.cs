namespace Larkspur.Game.Shop;

/// <summary>Days of fights at double speed, on top of any that are left.</summary>
public sealed class ShopRewardSpeedUp : ShopReward
{
    public const float Infinite = -1;

    /// <summary>The length of the last claim.</summary>
    [NonSerialized] public float days = Infinite;

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        days = amount;
        PerformNonVisualActions(spawnPosTransform);
        if (MenuPagesManager.activePage != MenuPageType.Shop)
        {
            SpeedUpPopUpController.Alive?.TogglePopUpVisibility(false);
        }

        SpeedUpBoughtPopUpController.Alive?.ShowPopupX2Bought();

        // Raised here, so that the icon turns on whoever made the grant: a tile, the wheel, the calendar or a video.
        ShopState.OnItemBought?.Invoke();
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        ShopState.speedUpActivated = true;
        if (days == Infinite)
        {
            SaveUtils.IsSpeedUpInfinite = true;
            ShopState.speedUpTotalDaysDuration = SaveUtils.SpeedUpTotalDaysDuration = Infinite;
            SaveUtils.SpeedUpEndTime = null;
        }
        else if (!SaveUtils.IsSpeedUpInfinite)
        {
            ShopState.speedUpTotalDaysDuration = SaveUtils.SpeedUpTotalDaysDuration += days;
            var start = SaveUtils.SpeedUpEndTime is { } end && end > Host.Now ? end : Host.Now;
            SaveUtils.SpeedUpEndTime = start.AddDays(days);
        }
    }
}
