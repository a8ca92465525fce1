namespace Larkspur.Game.Sdk;

/// <summary>The game's way to the SDK's core.</summary>
public static class QuorvelSDK
{
    public static QVCoreCallbacks Callbacks => QVCore.Instance.Callbacks;

    /// <summary>Every module succeeded. Without a server this is never true, so nothing may wait for it.</summary>
    public static bool IsInitialized => QVCore.Instance.IsInitialized;

    public static bool IsFirstConnection => QVCore.Instance.IsFirstConnection();

    public static bool IsConnectedToInternet => QVCore.Instance.HasInternetConnection();

    public static int DaysSinceFirstCo => QVCore.Instance.DaysSinceFirstConnection();

    public static int DaysSinceLastCo => QVCore.Instance.DaysSinceLastConnection();

    public static int CurrentSessionNumber => QVCore.Instance.GetCurrentSessionNumber();

    /// <summary>Removes these formats for good; none given means all of them.</summary>
    public static void RemoveAds(params QVAdType[] types) => QVCore.Instance.RemoveAds(types);

    public static void RestoreAds() => QVCore.Instance.RestoreAds();

    public static bool IsNoAd(QVAdType type) => QVCore.Instance.IsNoAd(type);
}
