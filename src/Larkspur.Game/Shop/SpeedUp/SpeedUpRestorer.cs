namespace Larkspur.Game.Shop;

/// <summary>At launch, takes up a speed-up that is still running.</summary>
public sealed class SpeedUpRestorer : Component
{
    protected override void OnActivate()
    {
        ShopState.speedUpActivated = SaveUtils.IsSpeedUpActive;
        ShopState.speedUpTotalDaysDuration = SaveUtils.SpeedUpTotalDaysDuration;
        if (ShopState.speedUpActivated)
        {
            Log.Info($"Speed-up still active. Ends at: {SaveUtils.SpeedUpEndTime}");
        }
    }
}
