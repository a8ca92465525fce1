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
        TrackStoreItem();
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

    // Prizes and gifts are of this kind too, but only what the store sells has an attribution event.
    private void TrackStoreItem()
    {
        AdjustEventType? sold = days switch
        {
            1 => AdjustEventType._1day_speedup,
            3 => AdjustEventType._3days_speedup,
            7 => AdjustEventType._1week_speedup,
            _ => null,
        };
        if (sold is { } type && GameSettings.Instance.shopRewardsDataList.shopRewards.Contains(this))
        {
            AdjustEventSender.Track(type);
        }
    }
}
