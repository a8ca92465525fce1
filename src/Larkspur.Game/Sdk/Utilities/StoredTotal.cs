using System.Globalization;

namespace Larkspur.Game.Sdk;

/// <summary>Running totals among the preferences.</summary>
internal static class StoredTotal
{
    /// <summary>Adds to a total that is kept as invariant text, and answers the new total.</summary>
    public static double Add(string key, double amount)
    {
        double.TryParse(Host.Preferences.GetString(key), CultureInfo.InvariantCulture, out var total);
        total += amount;
        Host.Preferences.SetString(key, total.ToString(CultureInfo.InvariantCulture));
        return total;
    }

    public static int Increment(string key)
    {
        var count = Host.Preferences.GetInt(key) + 1;
        Host.Preferences.SetInt(key, count);
        return count;
    }
}
