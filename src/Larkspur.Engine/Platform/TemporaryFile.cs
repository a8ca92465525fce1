namespace Larkspur.Engine.Platform;

/// <summary>The file that a replacing write fills before it is renamed over its target.</summary>
public static class TemporaryFile
{
    public const string Extension = ".tmp";

    [ProcessWide]
    private static int made;

    /// <summary>A name that no other write, in this process or another, is using: two copies of the game never collide.</summary>
    public static string Beside(string path) => $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref made)}{Extension}";

    /// <summary>Leaves the disk as it was before a failed write; a failure to do so changes nothing.</summary>
    public static void Remove(IFileStore files, string temporary)
    {
        try
        {
            files.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The disk refuses everything; the next start sweeps it away.
        }
    }
}
