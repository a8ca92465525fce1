using System.Globalization;

namespace Larkspur.Desktop.Platform;

/// <summary>The log in the data folder. A full file becomes the old log, so the two together never outgrow twice the limit.</summary>
internal sealed class LogFile(string folder, int sizeLimit = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private string? lastMessage;

    public string Location { get; } = Path.Combine(folder, "larkspur.log");

    /// <summary>Safe on any thread, and never throws: a full or read-only disk must not end the game.</summary>
    public void Write(LogKind kind, string message)
    {
        lock (gate)
        {
            // A fault that comes back on every frame would push its own cause out of the log.
            if (message == lastMessage)
            {
                return;
            }

            lastMessage = message;
            try
            {
                var kept = message.AsSpan(0, Math.Min(message.Length, sizeLimit / 16));
                Open().WriteLine(Line(kind, kept));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private StreamWriter Open()
    {
        if (writer?.BaseStream.Length >= sizeLimit)
        {
            Close();
        }

        if (writer is null)
        {
            // A named pipe in the log's place would keep the start waiting for a reader, and a folder would refuse every line.
            Directory.CreateDirectory(folder);
            var (found, aside) = MoveAsideIfNotAFile(Location);
            if (new FileInfo(Location) is { Exists: true } file && file.Length >= sizeLimit)
            {
                var old = Path.ChangeExtension(Location, ".old.log");
                MoveAsideIfNotAFile(old);
                file.MoveTo(old, overwrite: true);
            }

            var stream = new FileStream(Location, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            writer = new StreamWriter(stream) { AutoFlush = true };
            if (aside != null)
            {
                writer.WriteLine(Line(LogKind.Warning, $"{Location} was {DiskEntry.Name(found)}, not a file; it is kept as {aside}."));
            }
        }

        // A second copy of the game, turned away at the start, writes its reason to the same log. An appending stream
        // keeps a place of its own, so without this each copy would write over the other's lines.
        writer.BaseStream.Seek(0, SeekOrigin.End);
        return writer;
    }

    private static (DiskEntry.Kind Found, string? Aside) MoveAsideIfNotAFile(string path)
    {
        var found = DiskEntry.Of(path);
        return (found, found is DiskEntry.Kind.File or DiskEntry.Kind.Missing ? null : DiskEntry.MoveAside(path, found, DateTimeOffset.UtcNow));
    }

    private static string Line(LogKind kind, ReadOnlySpan<char> message) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{kind}] {message}");

    /// <summary>Every line has been flushed or is lost already; closing the stream alone does not try to write it again.</summary>
    private void Close()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
