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

    private static DebouncedCall? settleDebounce;

    /// <summary>Whether documents are written obfuscated. Both forms are always read.</summary>
    internal static bool UseEncryption { get; set; }

    private static string EncryptionKey => InstallSettings.Current.encryptionKey;

    public static string GetFilePath(string name) => $"{SaveDirectory}/{name}.json";

    public static string GetBackupPath(string name) => $"{SaveDirectory}/{name}_backup.json";

    public static void SaveData<T>(string name, T record)
        where T : class
    {
        Guard(name, () =>
        {
            var text = SaveFormat.Write(record);
            Write<T>(name, UseEncryption ? Encrypt(text) : text);
        });
        (settleDebounce ??= new DebouncedCall(SettleDelayMs, Settle)).Trigger();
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
        record = null;
        if (!Host.Files.Exists(GetFilePath(name)))
        {
            return false;
        }

        if (TryRead(GetFilePath(name), out record, out var problem))
        {
            return true;
        }

        Log.Error($"Load Failed ({name}), trying backup: {problem}");
        if (Host.Files.Exists(GetBackupPath(name)) && !TryRead(GetBackupPath(name), out record, out problem))
        {
            Log.Error($"Backup Load Failed ({name}): {problem}");
        }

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

    private static void Guard(string name, Action save)
    {
        try
        {
            save();
        }
        catch (Exception exception)
        {
            Log.Error($"Save Failed ({name}): {exception.Message}");
        }
    }

    private static void Write<T>(string name, string text)
        where T : class
    {
        Unsettled[name] = () => Write<T>(name, text);
        BackUp<T>(name);
        Host.Files.ReplaceText(GetFilePath(name), text);
        Unsettled[name] = () => Host.Files.ReplaceTextDurably(GetBackupPath(name), text);
    }

    private static void BackUp<T>(string name)
        where T : class
    {
        var (main, backup) = (GetFilePath(name), GetBackupPath(name));

        // A readable backup behind a broken main file is the player's only progress, so it stays.
        if (Host.Files.Exists(main) && (TryRead<T>(main, out _, out _) || !TryRead<T>(backup, out _, out _)))
        {
            // A flight saves in every frame, too often to wait for the disk. So a power cut may spoil the main file, but never this.
            Host.Files.ReplaceTextDurably(backup, Host.Files.ReadText(main));
        }
    }

    private static bool TryRead<T>(string path, [NotNullWhen(true)] out T? record, out string problem)
        where T : class
    {
        try
        {
            (record, problem) = (SaveFormat.Read<T>(TryDecrypt(Host.Files.ReadText(path))), "");
            return true;
        }
        catch (Exception exception)
        {
            (record, problem) = (null, exception.Message);
            return false;
        }
    }

    private static byte[] Xor(byte[] bytes)
    {
        var key = EncryptionKey;
        return [.. bytes.Select((value, index) => (byte)(value ^ key[index % key.Length]))];
    }
}
