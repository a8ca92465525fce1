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
                var log = Open();

                // A second copy that is turned away tells why in this file too; its lines must not be written over.
                log.BaseStream.Seek(0, SeekOrigin.End);
                log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{kind}] {kept}"));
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
            Directory.CreateDirectory(folder);
            if (new FileInfo(Location) is { Exists: true } file && file.Length >= sizeLimit)
            {
                file.MoveTo(Path.ChangeExtension(Location, ".old.log"), overwrite: true);
            }

            var stream = new FileStream(Location, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            writer = new StreamWriter(stream) { AutoFlush = true };
        }

        return writer;
    }

    /// <summary>Every line has been flushed or is lost already; closing the stream alone does not try to write it again.</summary>
    private void Close()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
