using System.Buffers;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Larkspur.Engine.Platform;

/// <summary>
/// A folder on the real disk. What stands under a file's name but is not a file, such as a folder or a named pipe, is never opened:
/// it reads as a file that cannot be read, and a write moves it aside, kept under a name beside it, and puts a file in its place.
/// </summary>
/// <param name="root">The folder.</param>
/// <param name="failures">Hears, on another thread, of durable writes that failed, and of their recovery.</param>
public sealed class FolderStore(string root, WriteFailures? failures = null) : IFileStore
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
    private BackgroundWriter? writer;

    /// <summary>The content folder beside the executable.</summary>
    public static FolderStore ShippedContent() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string FullPath(string path)
    {
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new IOException($"\"{path}\" lies outside {root}.");
    }

    /// <summary>Also when what is there is not a file: then it is one that cannot be read, so that the backup is read instead.</summary>
    public bool Exists(string path) => DiskEntry.Of(FullPath(path)) != DiskEntry.Kind.Missing;

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Readable(path));

    public string ReadText(string path) => File.ReadAllText(Readable(path));

    public long SizeOf(string path) => new FileInfo(Readable(path)).Length;

    /// <summary>
    /// The length that counts is the one read: a link tells its own, and a device such as /dev/zero tells none and never ends.
    /// The text is decoded as <see cref="ReadText"/> decodes it.
    /// </summary>
    public string? ReadTextUpTo(string path, long limit)
    {
        using var file = new FileStream(Readable(path), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // The opened file tells the length of what a link leads to; a device tells none and is read in growing pieces. The
        // stores are read at every save, so the buffer is borrowed and sized to the file, not made anew.
        var told = file.CanSeek ? file.Length : 0;
        if (told > limit)
        {
            return null;
        }

        var buffer = ArrayPool<byte>.Shared.Rent((int)Math.Min(Math.Max(told + 1, 4096), limit + 1));
        try
        {
            var length = 0;
            while (length <= limit)
            {
                if (length == buffer.Length)
                {
                    var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(2L * buffer.Length, limit + 1));
                    buffer.AsSpan(0, length).CopyTo(larger);
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }

                var count = file.Read(buffer, length, buffer.Length - length);
                if (count == 0)
                {
                    break;
                }

                length += count;
            }

            if (length > limit)
            {
                return null;
            }

            using var reader = new StreamReader(new MemoryStream(buffer, 0, length, writable: false), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public void WriteText(string path, string text) => File.WriteAllText(Writable(path), text);

    public void AppendText(string path, string text) => File.AppendAllText(Writable(path), text);

    /// <summary>Also moves what is not a file, such as a folder that is set aside.</summary>
    public void Move(string from, string to)
    {
        var (source, target) = (FullPath(from), Writable(to));
        if (DiskEntry.Of(source) == DiskEntry.Kind.Folder)
        {
            Directory.Move(source, target);
        }
        else
        {
            File.Move(source, target, overwrite: true);
        }
    }

    /// <summary>
    /// As every store replaces a file, in as few calls to the system as that takes: a flight of icons saves in every frame, and
    /// under load each call may keep the frame waiting.
    /// </summary>
    public void ReplaceText(string path, string text)
    {
        var target = FullPath(path);
        var temporary = TemporaryFile.Beside(target);
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        SafeFileHandle? replaced = null;
        try
        {
            var length = Encoding.UTF8.GetBytes(text, bytes);
            using (var file = CreateNew(temporary))
            {
                RandomAccess.Write(file, bytes.AsSpan(0, length), 0);
            }

            // Only once the new file is whole: moved aside before a write that then fails, on a full disk say, what stood in the
            // way would leave no file at all, and a missing file is a fresh start that passes the backup by.
            replaced = PutInPlace(temporary, target, holdReplaced: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a file on a full disk takes the room that the next try needs.
            DeleteQuietly(temporary);
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
            if (replaced != null)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static file => file.Dispose(), replaced, preferLocal: false);
            }
        }
    }

    public void ReplaceTextDurably(string path, string text) => Writer.Add(path, text);

    public void ReplaceUtf8Durably(string path, ReadOnlySpan<byte> text) => Writer.Add(path, text);

    /// <summary>Returns when every durable write is on the disk.</summary>
    public void FinishWrites() => writer?.WaitUntilIdle();

    public void Delete(string path)
    {
        // A write still on its way would bring the file back. What is not a file is not the game's to delete, but it is moved aside.
        FinishWrites();
        var full = FullPath(path);
        if (MakeWayFor(full) == DiskEntry.Kind.File)
        {
            File.Delete(full);
        }
    }

    public IReadOnlyList<string> List(string folder)
    {
        var full = folder.Length == 0 ? root : FullPath(folder);
        if (!Directory.Exists(full))
        {
            return [];
        }

        return Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories)
            .Select(file => file[root.Length..].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private BackgroundWriter Writer => writer ??= new BackgroundWriter(WriteThrough);

    private void WriteThrough(string path, ReadOnlySpan<byte> text)
    {
        var temporary = TemporaryFile.Beside(path);
        try
        {
            using (var file = File.Create(WithFolder(temporary)))
            {
                file.Write(text);
                file.Flush(flushToDisk: true);
            }

            PutInPlace(FullPath(temporary), WithFolder(path), holdReplaced: false);
            failures?.Worked(FullPath(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not through Delete, which would wait for this very write to end.
            DeleteQuietly(FullPath(temporary));
            failures?.Failed(FullPath(path), $"Could not write {root}{path}: {exception.Message}");
        }
    }

    /// <summary>
    /// Renames a whole new file over its target. What stands there but is not a file is swapped with it in one step where the
    /// system can, and then set aside: moved aside first, a crash between the two renames would leave no file at all.
    /// </summary>
    /// <returns>The replaced file, held open when asked for and where that helps; see <see cref="KeepOpen"/>.</returns>
    private static SafeFileHandle? PutInPlace(string temporary, string target, bool holdReplaced)
    {
        var found = DiskEntry.Of(target);
        if (found is not (DiskEntry.Kind.File or DiskEntry.Kind.Missing) && DiskEntry.TryExchange(temporary, target))
        {
            try
            {
                SetAside(temporary, found, target);
            }
            catch (IOException)
            {
                // Kept where it stood, and the save is not made.
                DiskEntry.TryExchange(temporary, target);
                throw;
            }

            return null;
        }

        var replaced = MakeWayFor(target) == DiskEntry.Kind.File && holdReplaced ? KeepOpen(target) : null;
        File.Move(temporary, target, overwrite: true);
        return replaced;
    }

    /// <summary>Opens a file that is not there yet, and its folder with it. What a crash left under the name is written over.</summary>
    private static SafeFileHandle CreateNew(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (File.Exists(path))
        {
            return File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        }
    }

    /// <summary>
    /// On Linux the file that a rename replaces is freed by whoever lets go of it last, and freeing its blocks may wait for the
    /// disk: held open over the rename, it is let go of on another thread. Null where that is not so, or when nothing is there.
    /// </summary>
    private static SafeFileHandle? KeepOpen(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The next start sweeps it away.
        }
    }

    /// <summary>
    /// Moves what stands under the name but is not a file out of the way, and tells the log: written over, a folder refuses every
    /// save, and a named pipe would be lost.
    /// </summary>
    /// <returns>What is there now: a file, or nothing.</returns>
    /// <exception cref="IOException">It cannot be moved, so no file can be written there.</exception>
    private static DiskEntry.Kind MakeWayFor(string full)
    {
        var found = DiskEntry.Of(full);
        if (found is DiskEntry.Kind.File or DiskEntry.Kind.Missing)
        {
            return found;
        }

        SetAside(full, found, full);
        return DiskEntry.Kind.Missing;
    }

    /// <param name="entry">Where it is now.</param>
    /// <param name="found">What it is.</param>
    /// <param name="file">The file whose way it stood in.</param>
    private static void SetAside(string entry, DiskEntry.Kind found, string file)
    {
        var aside = DiskEntry.MoveAside(entry, found, Host.IsConnected ? Host.Clock.GetUtcNow() : DateTimeOffset.UtcNow, file);
        if (Host.IsConnected)
        {
            Host.Services.Log(LogKind.Warning, $"{file} was {DiskEntry.Name(found)}, not a file; it is kept as {aside}, and a file is written in its place.");
        }
    }

    /// <summary>Where the file is read from, once it is known to be a file or nothing at all.</summary>
    private string Readable(string path)
    {
        var full = FullPath(path);
        return DiskEntry.Of(full) is var kind and not (DiskEntry.Kind.File or DiskEntry.Kind.Missing)
            ? throw new NotAFileException($"{full} is {DiskEntry.Name(kind)}, not a file.")
            : full;
    }

    private string Writable(string path)
    {
        var full = WithFolder(path);
        MakeWayFor(full);
        return full;
    }

    private string WithFolder(string path)
    {
        var full = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
