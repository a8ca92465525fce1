/*
 * Describes the device from the host's hardware data and keeps two random identifiers in the
 * preferences. Both come from StableId, which makes one when its key is missing and otherwise
 * reads it back, so losing the preferences means new identifiers.
 */
namespace Larkspur.Game.Sdk;

public static class CurrentPlatform
{
    public static bool IsFireOS => Host.Services.Hardware.Model.Contains("Amazon") || Host.Services.Hardware.Model.Contains("Fire");

    /// <summary>Random, made on first use and then kept.</summary>
    public static string DeviceUniqueIdentifier => StableId("qv_device_id");

    /// <summary>The desktop follows the Android rules throughout.</summary>
    public static bool Is(Platform platform) => platform == Platform.Android;

    public static void GetAdvertisingId(out string identifier, out bool limitAdTracking)
    {
        identifier = StableId("qv_advertising_id");
        limitAdTracking = false;
    }

    public static string GetOsVersion()
    {
        // Takes the third word before any slash: "Microsoft Windows 10.0" gives "10.0", while
        // "Linux 6.8" has too few words and comes back whole.
        var system = Host.Services.Hardware.OperatingSystem.Split('/')[0];
        var words = system.Split(' ');
        return words.Length >= 3 ? words[2] : system;
    }

    private static string StableId(string key)
    {
        if (!Host.Preferences.Has(key))
        {
            Host.Preferences.SetString(key, Rng.NewId().ToString());
        }

        return Host.Preferences.GetString(key);
    }
}
