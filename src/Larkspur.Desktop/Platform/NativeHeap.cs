using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Larkspur.Desktop.Platform;

/// <summary>The C library's heap, which holds the pixels of every picture.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    private const int SmallestMappedBlock = 256 << 10;
    private const int MostArenas = 2;

    /// <summary>How often the resident memory is looked at.</summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(100);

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
    /// before <see cref="KeepSmall"/> as much as the others. A trim hands them back, in about a millisecond. It comes when the
    /// resident memory has grown by <see cref="ResidentGrowth.WorthATrim"/>: trimmed on a clock, every frame after it took
    /// back from the system, a page at a time, what the driver frees and takes again in each frame, and the frames spread
    /// (a pop-up's longest steady frame 1.44-1.48 times their median at the median, against 1.17-1.22 untrimmed). Where the
    /// resident memory cannot be read, the trim comes four times a second, as before.
    /// </summary>
    private static void GiveBackFreedPages(nint library)
    {
        if (!NativeLibrary.TryGetExport(library, "malloc_trim", out var export))
        {
            return;
        }

        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)export;
        if (ResidentMemory.TryOpen() is not { } resident)
        {
            givingBack = new Timer(_ => trim(0), null, GiveBackEvery, GiveBackEvery);
            return;
        }

        var growth = new ResidentGrowth();
        var looking = 0;
        givingBack = new Timer(
            _ =>
            {
                // A late turn of the clock must not trim beside one still trimming.
                if (Interlocked.Exchange(ref looking, 1) == 1)
                {
                    return;
                }

                if (growth.IsWorthATrim(resident.Bytes()))
                {
                    trim(0);
                    growth.Trimmed(resident.Bytes());
                }

                Volatile.Write(ref looking, 0);
            },
            null,
            LookEvery,
            LookEvery);
    }
}

/// <summary>Whether the resident memory has grown enough since the least it was, or since the last trim, to trim the heap.</summary>
internal sealed class ResidentGrowth
{
    /// <summary>
    /// More than the driver frees and takes again over a few frames of a busy screen, so that a steady screen is seldom
    /// trimmed, and little enough that what loading frees does not pile up for long.
    /// </summary>
    public const long WorthATrim = 4L << 20;

    private long least = long.MaxValue;

    /// <param name="bytes">Resident now; not known if negative.</param>
    public bool IsWorthATrim(long bytes)
    {
        if (bytes < 0)
        {
            return false;
        }

        least = Math.Min(least, bytes);
        return bytes - least >= WorthATrim;
    }

    /// <param name="bytes">Resident after the trim.</param>
    public void Trimmed(long bytes) => least = bytes < 0 ? long.MaxValue : bytes;
}

/// <summary>This process's resident memory, read from the system without making garbage.</summary>
internal sealed class ResidentMemory(SafeFileHandle file)
{
    private const string Path = "/proc/self/statm";

    public static ResidentMemory? TryOpen()
    {
        try
        {
            var opened = File.OpenHandle(Path);
            var resident = new ResidentMemory(opened);
            if (resident.Bytes() >= 0)
            {
                return resident;
            }

            opened.Dispose();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Negative if it cannot be read, or if it is more bytes than can be counted.</summary>
    public long Bytes()
    {
        Span<byte> text = stackalloc byte[128];
        int length;
        try
        {
            length = RandomAccess.Read(file, text, 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // On the timer's thread, an exception would end the game.
            return -1;
        }

        var pageSize = Environment.SystemPageSize;
        return ResidentPages(text[..length]) is var pages and >= 0 && pages <= long.MaxValue / pageSize ? pages * pageSize : -1;
    }

    /// <summary>The second of the numbers, the pages resident; negative if there is none.</summary>
    private static long ResidentPages(ReadOnlySpan<byte> text)
    {
        var space = text.IndexOf((byte)' ');
        if (space < 0)
        {
            return -1;
        }

        var rest = text[(space + 1)..];
        var end = rest.IndexOfAnyExceptInRange((byte)'0', (byte)'9');
        var digits = end < 0 ? rest : rest[..end];
        return digits.Length is > 0 and < 19 && long.TryParse(digits, out var pages) ? pages : -1;
    }
}
