using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Larkspur.Engine.Platform;

/// <summary>
/// A small key-value store in the data folder, with a backup. Every change sets out for the disk at once.
/// The file holds texts; a number set as a number is kept as one, so that a total stored every few seconds makes no garbage.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Written with every change, so that a file spoilt from outside costs nothing.</summary>
    public const string BackupName = "preferences_backup.json";

    [ProcessWide]
    private static readonly JsonSerializerOptions Reading = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private readonly IFileStore files;
    private readonly Dictionary<string, Value> values = [];
    private readonly ArrayBufferWriter<byte> written = new();
    private Utf8JsonWriter? json;

    internal Preferences(IFileStore files)
    {
        this.files = files;
        var stored = StoredJson.Load<Dictionary<string, string>>(files, FileName, FileName, BackupName, Reading);
        values = stored?.ToDictionary(pair => pair.Key, pair => new Value(pair.Value, 0)) ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Num.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Reads a number stored as invariant text, or 0.</summary>
    public double GetDouble(string key) => values.GetValueOrDefault(key) is { IsNumber: true } value
        ? value.Number
        : double.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key).Text != value)
        {
            values[key] = new Value(value, 0);
            Write();
        }
    }

    /// <summary>Stores a number as invariant text, without making the text.</summary>
    public void SetDouble(string key, double value)
    {
        if (values.GetValueOrDefault(key) is not { IsNumber: true } old || !old.Number.Equals(value))
        {
            values[key] = new Value(null, value, isNumber: true);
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
            // An empty file reads as one spoilt from outside; a store that holds nothing has none, as before its first value.
            if (values.Count == 0)
            {
                files.Delete(FileName);
                files.Delete(BackupName);
                Host.WriteFailures.Worked(FileName);
                return;
            }

            written.ResetWrittenCount();
            if (json == null)
            {
                json = new Utf8JsonWriter(written);
            }
            else
            {
                json.Reset(written);
            }

            json.WriteStartObject();
            Span<char> digits = stackalloc char[32];
            foreach (var (key, value) in values)
            {
                if (value.IsNumber && value.Number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture))
                {
                    json.WriteString(key, digits[..length]);
                }
                else if (value.Text is { } text)
                {
                    json.WriteString(key, text);
                }
                else
                {
                    json.WriteNull(key);
                }
            }

            json.WriteEndObject();
            json.Flush();
            files.ReplaceUtf8Durably(FileName, written.WrittenSpan);
            files.ReplaceUtf8Durably(BackupName, written.WrittenSpan);
            Host.WriteFailures.Worked(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Host.WriteFailures.Failed(FileName, $"Could not write {files.FullPath(FileName)}: {exception.Message}");
        }
    }

    private readonly struct Value(string? text, double number, bool isNumber = false)
    {
        public bool IsNumber => isNumber;

        public double Number => number;

        /// <summary>A number reads as its invariant text.</summary>
        public string? Text => isNumber ? number.ToString(CultureInfo.InvariantCulture) : text;
    }
}
