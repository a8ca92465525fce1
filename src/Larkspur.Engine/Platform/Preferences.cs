using System.Globalization;
using System.Text.Json;

namespace Larkspur.Engine.Platform;

/// <summary>A small key-value store in the data folder. Every change sets out for the disk at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly IFileStore files;
    private readonly Dictionary<string, string> values = [];

    internal Preferences(IFileStore files)
    {
        this.files = files;
        try
        {
            if (files.Exists(FileName))
            {
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(files.ReadText(FileName)) ?? [];
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Could not read {files.FullPath(FileName)}: {exception.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Num.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Write();
        }
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            Write();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Write();
    }

    private void Write()
    {
        try
        {
            files.ReplaceTextDurably(FileName, JsonSerializer.Serialize(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {files.FullPath(FileName)}: {exception.Message}");
        }
    }
}
