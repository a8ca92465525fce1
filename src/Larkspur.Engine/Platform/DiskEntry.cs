using System.Globalization;
using System.Runtime.InteropServices;

namespace Larkspur.Engine.Platform;

/// <summary>
/// What a path on the disk holds, told without opening it: opening a named pipe waits for the other end, which may never come.
/// A link is followed, to what it leads to.
/// </summary>
public static class DiskEntry
{
    /// <summary>How many free names beside it an entry in a file's way tries before it is given up.</summary>
    private const int MoveTries = 5;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int FromWorkingFolder = -100;
    private const uint TypeOnly = 1;
    private const uint Exchange = 2;

    /// <summary>False once the system has turned out to lack the call; then only folders are told apart.</summary>
    [ProcessWide]
    private static bool canAskSystem = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    [ProcessWide]
    private static bool canExchange = OperatingSystem.IsLinux();

    public enum Kind
    {
        Missing,
        File,
        Folder,
        Pipe,
        Device,
        Socket,
    }

    public static Kind Of(string path)
    {
        if (canAskSystem)
        {
            try
            {
                return Asked(path);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                canAskSystem = false;
            }
        }

        return Directory.Exists(path) ? Kind.Folder : File.Exists(path) ? Kind.File : Kind.Missing;
    }

    /// <summary>As a message names it: "a folder".</summary>
    public static string Name(Kind kind) => kind switch
    {
        Kind.Missing => "nothing",
        Kind.File => "a file",
        Kind.Folder => "a folder",
        Kind.Pipe => "a named pipe",
        Kind.Device => "a device",
        _ => "a socket",
    };

    /// <summary>
    /// Moves what is not a file out of the way of one, to a free name beside it, where it is kept. A link is moved itself, not
    /// what it leads to.
    /// </summary>
    /// <param name="found">What <see cref="Of"/> told of the path.</param>
    /// <param name="namedAfter">The file whose way it stood in, when it has already been swapped out of it; the path itself otherwise.</param>
    /// <returns>Where it is kept.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static string MoveAside(string path, Kind found, DateTimeOffset now, string? namedAfter = null)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        namedAfter ??= path;
        for (var n = 1; ; n++)
        {
            var aside = n == 1 ? $"{namedAfter}.aside-{stamp}" : $"{namedAfter}.aside-{stamp}-{n}";
            try
            {
                if (Of(aside) != Kind.Missing)
                {
                    throw new IOException($"{aside} is taken");
                }

                if (found == Kind.Folder)
                {
                    Directory.Move(path, aside);
                }
                else
                {
                    File.Move(path, aside, overwrite: false);
                }

                return aside;
            }
            catch (Exception exception) when ((exception is IOException or UnauthorizedAccessException) && n < MoveTries)
            {
                // The next name may be free.
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"{path} is {Name(found)}, not a file, and cannot be moved out of the way: {exception.Message}", exception);
            }
        }
    }

    /// <summary>
    /// Swaps what two paths hold in one step, so that no crash finds neither in its place. False, with nothing changed, where the
    /// system or its disk cannot.
    /// </summary>
    public static bool TryExchange(string first, string second)
    {
        if (!canExchange)
        {
            return false;
        }

        try
        {
            return RenameAt(FromWorkingFolder, first, FromWorkingFolder, second, Exchange) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            canExchange = false;
            return false;
        }
    }

    private static Kind Asked(string path)
    {
        var (result, mode) = OperatingSystem.IsLinux() ? LinuxMode(path) : MacMode(path);
        if (result != 0)
        {
            // A link to nothing reads as a file that cannot be opened, as it always has; so does whatever cannot be looked at.
            return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder && !File.Exists(path) ? Kind.Missing : Kind.File;
        }

        // The type is the top four of the mode's sixteen bits, the same on Linux and macOS; the rest are devices of either kind.
        return (mode >> 12) switch
        {
            0x8 => Kind.File,
            0x4 => Kind.Folder,
            0x1 => Kind.Pipe,
            0xC => Kind.Socket,
            _ => Kind.Device,
        };
    }

    private static (int Result, int Mode) LinuxMode(string path)
    {
        var result = Statx(FromWorkingFolder, path, 0, TypeOnly, out var status);
        return (result, status.Mode);
    }

    private static (int Result, int Mode) MacMode(string path)
    {
        MacStatus status;
        var result = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStat64(path, out status) : MacStat(path, out status);
        return (result, status.Mode);
    }

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out LinuxStatus status);

    [DllImport("libc.so.6", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt(
        int fromFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to,
        uint flags);

    [DllImport("/usr/lib/libSystem.B.dylib", EntryPoint = "stat", SetLastError = true)]
    private static extern int MacStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out MacStatus status);

    /// <summary>On Intel, the plain name keeps the old layout for old programs.</summary>
    [DllImport("/usr/lib/libSystem.B.dylib", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int MacStat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out MacStatus status);

    /// <summary>Linux's extended status, which has one layout on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct MacStatus
    {
        [FieldOffset(4)]
        public ushort Mode;
    }
}
