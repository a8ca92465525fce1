namespace Larkspur.Game.Framework;

/// <summary>What differs between installations: content/settings.json, overridden field by field by the data folder's own.</summary>
public sealed class InstallSettings : IChecked
{
    public const string FileName = "settings.json";

    private static InstallSettings? current;

    /// <summary>Turns on the developer keys and the debug panel.</summary>
    public bool developer;

    /// <summary>Whether the game behaves as if it had a connection. It gates the video offers.</summary>
    public bool online = true;

    /// <summary>The key of the save documents' obfuscated form.</summary>
    public string encryptionKey = null!;

    /// <summary>The invitation to the players' community; empty when there is none.</summary>
    public string communityLink = "";

    public SdkInstallation sdk = new();

    /// <exception cref="ContentException">A settings file is broken.</exception>
    public static InstallSettings Current => current ??= Load();

    public void Check(DataCheck check)
    {
        check.That(encryptionKey.Length > 0, nameof(encryptionKey), "must not be empty");
        check.That(
            communityLink.Length == 0 || communityLink.StartsWith("https://", StringComparison.Ordinal),
            nameof(communityLink),
            "must be empty or an https address");
    }

    private static InstallSettings Load()
    {
        var settings = new InstallSettings();
        var reader = new DataReader();
        reader.Fill(settings, JsonFile.Read(Host.Content, FileName));
        if (Host.Files.Exists(FileName))
        {
            reader.Fill(settings, JsonFile.Read(Host.Files, FileName, Host.Files.FullPath(FileName)));
        }

        reader.Finish();
        return settings;
    }
}
