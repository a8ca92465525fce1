namespace Larkspur.Game.Sdk;

/// <summary>Running totals among the preferences.</summary>
internal static class StoredTotal
{
    /// <summary>Adds to a total that is kept as invariant text, and answers the new total.</summary>
    public static double Add(string key, double amount)
    {
        var total = Host.Preferences.GetDouble(key) + amount;
        Host.Preferences.SetDouble(key, total);
        return total;
    }

    public static int Increment(string key)
    {
        var count = Host.Preferences.GetInt(key) + 1;
        Host.Preferences.SetInt(key, count);
        return count;
    }
}
