namespace Larkspur.Game.Shop;

internal static class AdImpressions
{
    /// <summary>Tells the analytics hub of an ad, with the level and wave at which the player saw it.</summary>
    public static void Report(string adType, double revenue, string placement) =>
        Analytics.AdImpression?.Invoke(adType, (float)revenue, placement, GameManager.ActualLevel, Analytics.CurrentWave);
}
