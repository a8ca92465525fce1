/*
 * Keeps the time of the last claim in the preferences and works out the wait from it on each call.
 */
namespace Larkspur.Game.Shop;

/// <summary>The wait between two video chests.</summary>
public static class RVCooldownManager
{
    public const string ChestLastClaimKey = "LastRVChestClaimTime";

    public static TimeSpan CooldownDuration => TimeSpan.FromHours(24);

    public static bool IsReady() => GetRemainingTime() <= TimeSpan.Zero;

    /// <summary>
    /// A claim 5 hours ago leaves 19 hours; one 30 hours ago gives minus 6, which IsReady takes as
    /// ready. Without a readable time there is no wait.
    /// </summary>
    public static TimeSpan GetRemainingTime() =>
        PackedTime.Unpack(Host.Preferences.GetString(ChestLastClaimKey)) is { } last
            ? CooldownDuration - (Host.UtcNow - last)
            : TimeSpan.Zero;

    public static void SetCooldown() => Host.Preferences.SetString(ChestLastClaimKey, PackedTime.Pack(Host.UtcNow));
}
