namespace Larkspur.Desktop.Platform;

/// <summary>Where saves, preferences and the log are kept.</summary>
internal static class DataFolder
{
    public const string Variable = "LARKSPUR_DATA_DIR";

    // What opening a locked file reports on each system.
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    public static string Locate()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen)
        {
            return Path.GetFullPath(chosen);
        }

        // The local folder is XDG_DATA_HOME on Linux and Application Support on macOS.
        var kind = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
        return Path.GetFullPath(Path.Combine(Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify), "Larkspur"));
    }

    /// <summary>Keeps a second copy of the game from writing over this one's saves. An unwritable folder needs no claim.</summary>
    public static IDisposable? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new StartException($"it is already running with the saves in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
