using System.Runtime;
using Larkspur.Engine.Platform;

namespace Larkspur.Desktop.Platform;

/// <summary>
/// Code compiled ahead of time cannot hold every method: the framework's collections of the engine's own structures, for
/// one, are compiled when first used, which in a frame that shows something for the first time is a stall of several
/// milliseconds. The runtime names those it compiled in a file as the game ends, and at the next start compiles them on
/// another thread before the frames that need them.
/// </summary>
internal static class CompiledMethods
{
    public const string FileName = "compiled-methods";

    /// <summary>
    /// Far more than the runtime writes there (some 80 KB for the whole game). It reads the list whole, before the first frame,
    /// so a larger one put there by hand would cost that much memory and time at every start it survives.
    /// </summary>
    internal const long MostBytes = 16 << 20;

    private const string NotKept = ": the methods compiled while the game runs are not kept for the next start.";

    /// <summary>Starts naming them in the folder, and compiling those named at the last start; never opens what is not a file, nor follows a link.</summary>
    /// <returns>What is worth a line in the log, if anything: why it does not, or what it deleted.</returns>
    public static string? Remember(string folder, string name = FileName)
    {
        var path = Path.Combine(folder, name);

        // The runtime writes the list over whatever the name leads to, and a link would lead it to write over a file of the
        // player's elsewhere, or to make one there.
        if (new FileInfo(path).LinkTarget is { } target)
        {
            return $"{path} is a link to {target}, not a file{NotKept}";
        }

        var kind = DiskEntry.Of(path);
        if (kind is not (DiskEntry.Kind.File or DiskEntry.Kind.Missing))
        {
            return $"{path} is {DiskEntry.Name(kind)}, not a file{NotKept}";
        }

        string? deleted = null;
        if (kind == DiskEntry.Kind.File && SizeOf(path) is var bytes and > MostBytes)
        {
            // Only the runtime writes there, and it would write over it at the end.
            try
            {
                File.Delete(path);
                deleted = $"{path} held {bytes} bytes, far more than the runtime writes there, and was deleted; a new one is written as the game ends.";
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return $"{path} holds {bytes} bytes, far more than the runtime writes there, and cannot be deleted ({exception.Message}){NotKept}";
            }
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
        return deleted;
    }

    /// <summary>What cannot be looked at is left for the runtime, which reads nothing it cannot open.</summary>
    private static long SizeOf(string path)
    {
        try
        {
            return new FileInfo(path).Length;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
