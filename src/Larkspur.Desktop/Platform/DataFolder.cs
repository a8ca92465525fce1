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

    /// <summary>
    /// Keeps a second copy of the game from writing over this one's saves. Without the claim there is no telling whether another
    /// copy is at work, so a folder that cannot be claimed stops the start.
    /// </summary>
    /// <exception cref="StartException">Another copy runs, or the folder cannot be claimed.</exception>
    public static IDisposable Claim(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Opened for writing, a named pipe would wait for a reader that never comes.
            if (DiskEntry.Of(path) is var kind and not (DiskEntry.Kind.File or DiskEntry.Kind.Missing))
            {
                throw new IOException($"{path} is {DiskEntry.Name(kind)}, not a file");
            }

            var claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            SweepTemporaries(folder);
            return claim;
        }
        catch (IOException exception) when (exception.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new StartException($"it is already running with the saves in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"the data folder {folder} cannot be claimed for this copy: {exception.Message}");
        }
    }

    /// <summary>What writes cut short by a crash left behind. Only this copy writes here, so none of them is in use.</summary>
    private static void SweepTemporaries(string folder)
    {
        try
        {
            foreach (var left in Directory.EnumerateFiles(folder, "*" + TemporaryFile.Extension, SearchOption.AllDirectories))
            {
                File.Delete(left);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // They take some room, and nothing else.
        }
    }
}
