using System.Globalization;

namespace Larkspur.Game.Sdk;

/// <summary>Values that the publisher can change without a new build. A bad one is logged and reads as -1 or false.</summary>
public static class QVRemoteConfig
{
    public static QVModuleCallbacks Callbacks => QVRemoteConfigManager.Instance.Callbacks;

    public static QVABTest? CurrentABTest => QVRemoteConfigManager.Instance.CurrentABTest;

    public static void AddDefaultValue(string key, object value) => QVRemoteConfigManager.Instance.AddDefaultValue(key, value);

    public static void OverrideDefaultValue(string key, object value) => QVRemoteConfigManager.Instance.OverrideDefaultValue(key, value);

    public static void AddDefaultValues(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            AddDefaultValue(key, value);
        }
    }

    public static object? GetValueByKey(string key) => QVRemoteConfigManager.Instance.GetValueByKey(key);

    public static int GetIntValue(string key) => Read(key, value => Convert.ToInt32(value, Host.Culture), -1);

    public static double GetDoubleValue(string key) => Read(key, ToDouble, -1);

    /// <summary>Read as <see cref="GetDoubleValue"/> reads, so that the device's culture cannot turn "1,5" or "1.5" into 15.</summary>
    public static float GetFloat(string key) => (float)GetDoubleValue(key);

    public static bool GetBooleanValue(string key) => Read(key, ToBoolean, false);

    /// <summary>A number reads the same everywhere: a version 2.1 sent as a number must not become "2,1" on some devices.</summary>
    public static string? GetStringValue(string key) =>
        GetValueByKey(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    private static bool ToBoolean(object? value) => value switch
    {
        "0" => false,
        "1" => true,
        _ => Convert.ToBoolean(value, CultureInfo.InvariantCulture),
    };

    // People type these values in their own way: "1.5", "1,5", "1,000.5" and "1 000,5" all mean what they seem to,
    // also when the blank between the thousands is one that does not break.
    private static double ToDouble(object? value)
    {
        var typed = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        var text = string.Concat(typed.Where(letter => !char.IsWhiteSpace(letter)));
        return double.Parse(text.Contains('.') ? text : text.Replace(',', '.'), CultureInfo.InvariantCulture);
    }

    private static T Read<T>(string key, Func<object?, T> convert, T fallback)
    {
        try
        {
            return convert(GetValueByKey(key));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            Log.Error($"Remote value \"{key}\": {exception.Message}");
            return fallback;
        }
    }
}
