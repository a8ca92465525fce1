namespace Larkspur.Game.Shop;

public static class ShopState
{
    public const float speedUpVelocity = 2;

    public static bool speedUpActivated;

    /// <summary>The sum of the stacked grants, or -1 for the infinite speed-up.</summary>
    public static float speedUpTotalDaysDuration;

    /// <summary>Something was granted, and whatever shows an offer should look again.</summary>
    public static Action? OnItemBought;
}
