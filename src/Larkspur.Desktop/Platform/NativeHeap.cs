using System.Runtime.InteropServices;

namespace Larkspur.Desktop.Platform;

/// <summary>The C library's heap, which holds the pixels of every picture.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    private const int SmallestMappedBlock = 256 << 10;
    private const int MostArenas = 2;

    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromMilliseconds(250);

    // Kept, or the collector would stop it.
    private static Timer? givingBack;

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread that has rasterised a sprite, and never gives back the large blocks freed in them.
    /// Call this before such threads start.
    /// </summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
            setOption(MapThresholdOption, SmallestMappedBlock);
            setOption(MostArenasOption, MostArenas);
            GiveBackFreedPages(library);
        }
    }

    /// <summary>
    /// The small blocks that loading frees (sprites' pixels before they go to the card, the driver's work on its programs)
    /// leave whole pages free between those in use, which glibc keeps for good: the heaps made by threads that started
    /// before <see cref="KeepSmall"/> as much as the others. A trim hands them back, in about a millisecond. While the menu
    /// loads and its pages are drawn ahead, the driver frees megabytes of its work on programs within a second, so it comes
    /// four times a second.
    /// </summary>
    private static void GiveBackFreedPages(nint library)
    {
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var export))
        {
            var trim = (delegate* unmanaged[Cdecl]<nuint, int>)export;
            givingBack = new Timer(_ => trim(0), null, GiveBackEvery, GiveBackEvery);
        }
    }
}
