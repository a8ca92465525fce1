/*
 * Holds small values as text in an in-memory dictionary that is filled from the save document on
 * first use. Typed getters parse that text and fall back on a default, while typed setters format
 * it and end in SetString, which changes the cache and calls Save. Save writes the whole store
 * through SaveSystem, or only marks a write as due while InOneWrite is running. Access the cache
 * through Values, so that loading comes before any read or change.
 */
using System.Globalization;

namespace Larkspur.Game.Framework;

/// <summary>The game's key-value store. Every change rewrites its save document.</summary>
public static class ZHKPref
{
    public const string SaveFile = "ZHKPref";

    private static readonly OrderedDictionary<string, string> _dataCache = [];
    private static bool _isLoaded;
    private static int _batchDepth;
    private static bool _isSaveDue;

    private static OrderedDictionary<string, string> Values
    {
        get
        {
            EnsureLoaded();
            return _dataCache;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var text) ? text : defaultValue;

    /// <summary>
    /// A missing key gives empty text, which fails to parse like any malformed number, so both
    /// cases return the default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>Either decimal separator is understood, so that a change of the device's culture loses nothing.</summary>
    public static float GetFloat(string key, float defaultValue = 0)
    {
        var text = GetString(key);
        // The device's culture is tried first; only if that fails is a comma turned into a point,
        // so that "1,5" is read as 1.5.
        var isNumber = Num.TryParse(text, Host.Culture, out var value)
            || Num.TryParse(text.Replace(',', '.'), CultureInfo.InvariantCulture, out value);
        return isNumber ? value : defaultValue;
    }

    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, Num.Text(value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key)
    {
        // Removing an absent key changes nothing and so costs no write.
        if (Values.Remove(key))
        {
            Save();
        }
    }

    public static void EnsureLoaded()
    {
        // The document is read at most once. If it yields no record the cache starts empty, and a
        // repeated key takes its last value.
        if (!_isLoaded && SaveSystem.LoadData<ZHKPrefData>(SaveFile, out var data))
        {
            foreach (var entry in data.entries)
            {
                _dataCache[entry.key] = entry.value;
            }
        }

        _isLoaded = true;
    }

    /// <summary>Makes several changes that belong together, such as a payment and the record of what is still owed, in one write.</summary>
    public static void InOneWrite(Action changes)
    {
        // Batches may nest: only the outermost one brings the depth back to zero and writes. Reads
        // inside a batch already see its changes, since the cache is updated at once.
        _batchDepth++;
        try
        {
            changes();
        }
        finally
        {
            // This runs even when the action throws, so changes made before the exception are
            // still written. The depth must drop first, or Save would only postpone itself again.
            if (--_batchDepth == 0 && _isSaveDue)
            {
                Save();
            }
        }
    }

    public static void Save()
    {
        _isSaveDue = _batchDepth > 0;
        if (_isSaveDue)
        {
            return;
        }

        // Going through Values loads the document first, so a direct call to Save cannot replace
        // it with an unloaded, empty cache.
        var entries = Values.Select(pair => new ZHKPrefEntry { key = pair.Key, value = pair.Value });
        SaveSystem.SaveData(SaveFile, new ZHKPrefData { entries = [.. entries] });
    }
}
