using System.Globalization;
using System.Text;

namespace Larkspur.Game.Sdk;

/// <summary>
/// The usage log that the consent question speaks of: one line an event in the data folder, written only with the player's leave
/// and never sent anywhere. When it is full it replaces the previous one, so it never takes more than twice its limit.
/// </summary>
public static class UsageLog
{
    public const string FileName = "usage.log";
    public const string PreviousFileName = "usage.old.log";
    public const int SizeLimit = 128 * 1024;

    private static long? size;
    private static bool isUnwritable;

    public static void Write(string service, string what, params IEnumerable<(string Name, string Value)> details)
    {
        if (isUnwritable || !QVUserConsent.GdprStatus.AnalyticsAccepted)
        {
            return;
        }

        var words = details.Select(detail => $"{detail.Name}={detail.Value}").Prepend($"{service} {what}");
        var line = $"{Host.UtcNow.ToString("s", CultureInfo.InvariantCulture)} {string.Join(' ', words).ReplaceLineEndings(" ")}\n";
        try
        {
            Append(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isUnwritable = true;
            Log.Warning($"Could not write {Host.Files.FullPath(FileName)}: {exception.Message}");
        }
    }

    private static void Append(string line)
    {
        var length = Encoding.UTF8.GetByteCount(line);
        size ??= SizeOnDisk();
        if (size > 0 && size + length > SizeLimit)
        {
            Host.Files.Move(FileName, PreviousFileName);
            size = 0;
        }

        Host.Files.AppendText(FileName, line);
        size += length;
    }

    /// <summary>What is not a file, such as a folder in the log's place, is moved aside by the first line, which starts a new log.</summary>
    private static long SizeOnDisk()
    {
        try
        {
            return Host.Files.Exists(FileName) ? Host.Files.SizeOf(FileName) : 0;
        }
        catch (NotAFileException)
        {
            return 0;
        }
    }
}
