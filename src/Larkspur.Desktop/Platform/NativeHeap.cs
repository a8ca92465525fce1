using System.Runtime.InteropServices;

namespace Larkspur.Desktop.Platform;

/// <summary>The C library's heap, which holds the pixels of every picture.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    private const int SmallestMappedBlock = 256 << 10;
    private const int MostArenas = 2;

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
        }
    }
}
