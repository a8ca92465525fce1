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

    /// <summary>Starts naming them in the folder, and compiling those named at the last start; never opens what is not a file, nor follows a link.</summary>
    /// <returns>Why it does not, if it does not.</returns>
    public static string? Remember(string folder, string name = FileName)
    {
        var path = Path.Combine(folder, name);

        // The runtime writes the list over whatever the name leads to, and a link would lead it to write over a file of the
        // player's elsewhere, or to make one there.
        if (new FileInfo(path).LinkTarget is { } target)
        {
            return $"{path} is a link to {target}, not a file: the methods compiled while the game runs are not kept for the next start.";
        }

        if (DiskEntry.Of(path) is var kind and not (DiskEntry.Kind.File or DiskEntry.Kind.Missing))
        {
            return $"{path} is {DiskEntry.Name(kind)}, not a file: the methods compiled while the game runs are not kept for the next start.";
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name);
        return null;
    }
}
