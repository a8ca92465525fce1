using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Larkspur.Game.Framework;

/// <summary>Keeps records as JSON documents, each with a backup of its previous version. It never fails towards the caller.</summary>
public static class SaveSystem
{
    /// <summary>Within the player's data folder.</summary>
    public const string SaveDirectory = "GameSave";

    private const float SettleDelayMs = 1000;

    /// <summary>What is left to do for each document that has been saved since the last <see cref="Settle"/>.</summary>
    private static readonly Dictionary<string, Action> Unsettled = [];

    /// <summary>The text that this run last gave each document's main file.</summary>
    private static readonly Dictionary<string, string> Written = [];

    private static DebouncedCall? settleDebounce;

    /// <summary>Whether documents are written obfuscated. Both forms are always read.</summary>
    internal static bool UseEncryption { get; set; }

    private static string EncryptionKey => InstallSettings.Current.encryptionKey;

    public static string GetFilePath(string name) => $"{SaveDirectory}/{name}.json";

    public static string GetBackupPath(string name) => $"{SaveDirectory}/{name}_backup.json";

    /// <returns>Whether the document reached the disk now; when not, it is tried again when saving pauses.</returns>
    public static bool SaveData<T>(string name, T record)
        where T : class
    {
        var written = Guard(name, () =>
        {
            var text = SaveFormat.Write(record);
            Write<T>(name, UseEncryption ? Encrypt(text) : text);
        });
        (settleDebounce ??= new DebouncedCall(SettleDelayMs, Settle)).Trigger();
        return written;
    }

    /// <summary>
    /// Runs when saving has paused, and at the quit. A write that failed is tried again, since the disk may have room by now,
    /// and each backup catches up with its document, so that a file spoilt later costs nothing.
    /// </summary>
    public static void Settle()
    {
        foreach (var name in Unsettled.Keys.ToList())
        {
            Guard(name, () =>
            {
                while (Unsettled.Remove(name, out var next))
                {
                    next();
                }
            });
        }
    }

    /// <summary>Falls back on the backup when the main file is unreadable, but not when it is missing: that is a fresh start.</summary>
    public static bool LoadData<T>(string name, [NotNullWhen(true)] out T? record)
        where T : class
    {
        record = StoredJson.Load<T>(Host.Files, name, GetFilePath(name), GetBackupPath(name), SaveFormat.Options, TryDecrypt);
        return record != null;
    }

    public static string Encrypt(string text) => Convert.ToBase64String(Xor(Encoding.UTF8.GetBytes(text)));

    public static string XORDecrypt(byte[] bytes) => Encoding.UTF8.GetString(Xor(bytes));

    /// <summary>The JSON behind an obfuscated text; any other text comes back unchanged.</summary>
    public static string TryDecrypt(string text)
    {
        if (!System.Buffers.Text.Base64.IsValid(text))
        {
            return text;
        }

        var plain = XORDecrypt(Convert.FromBase64String(text));
        return plain.TrimStart().StartsWith('{') ? plain : text;
    }

    private static bool Guard(string name, Action save)
    {
        try
        {
            save();
            Host.WriteFailures.Worked(name);
            return true;
        }
        catch (Exception exception)
        {
            // A full disk fails every save for as long as it lasts; the log hears of it now and then.
            Host.WriteFailures.Failed(name, $"Save Failed ({name}): {exception.Message}");
            return false;
        }
    }

    private static void Write<T>(string name, string text)
        where T : class
    {
        Unsettled[name] = () => Write<T>(name, text);
        BackUp<T>(name);
        Host.Files.ReplaceText(GetFilePath(name), text);
        Written[name] = text;
        Unsettled[name] = () => Host.Files.ReplaceTextDurably(GetBackupPath(name), text);
    }

    private static void BackUp<T>(string name)
        where T : class
    {
        var (main, backup) = (GetFilePath(name), GetBackupPath(name));

        // A flight saves in every frame. A main file that holds what the game wrote last reads whole, so it is copied without
        // being parsed; one that anything else has changed since is judged as below.
        if (Written.TryGetValue(name, out var last) && Holds(main, last))
        {
            Host.Files.ReplaceTextDurably(backup, last);
            return;
        }

        // A readable backup behind a spoilt main file holds what the main file lost, so it stays.
        var isWhole = Condition<T>(main) == StoredJson.Condition.Whole;
        if (isWhole || (Host.Files.Exists(main) && Condition<T>(backup) is StoredJson.Condition.Missing or StoredJson.Condition.Broken))
        {
            // A flight saves in every frame, too often to wait for the disk. So a power cut may spoil the main file, but never this.
            if (TextOf(main) is { } text)
            {
                Host.Files.ReplaceTextDurably(backup, text);
            }
        }
    }

    /// <summary>Null for what is not a file: it holds nothing to keep, and the store moves it aside as the document is written.</summary>
    private static string? TextOf(string path)
    {
        try
        {
            return Host.Files.ReadText(path);
        }
        catch (NotAFileException)
        {
            return null;
        }
    }

    /// <summary>Whether the file holds exactly this text; one that is missing or cannot be read does not.</summary>
    private static bool Holds(string path, string text)
    {
        try
        {
            return Host.Files.ReadTextUpTo(path, Encoding.UTF8.GetByteCount(text)) == text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static StoredJson.Condition Condition<T>(string path)
        where T : class => StoredJson.Check<T>(Host.Files, path, SaveFormat.Options, TryDecrypt);

    private static byte[] Xor(byte[] bytes)
    {
        var key = EncryptionKey;
        return [.. bytes.Select((value, index) => (byte)(value ^ key[index % key.Length]))];
    }
}
