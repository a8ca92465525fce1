using Larkspur.Desktop.Platform;

namespace Larkspur.Desktop;

internal static class Failure
{
    /// <summary>Tells the player in one line why the game ends, keeps the details for the log, and returns the exit code.</summary>
    public static int Report(Exception exception, LogFile log)
    {
        var cause = exception is TypeInitializationException { InnerException: { } inner } ? inner : exception;
        var line = cause is StartException or ContentException
            ? $"Larkspur cannot start: {cause.Message}"
            : $"Larkspur has stopped: {cause.Message} (details are in {log.Location})";
        log.Write(LogKind.Exception, exception.ToString());
        Console.Error.WriteLine(line.ReplaceLineEndings(" "));
        return 1;
    }
}
