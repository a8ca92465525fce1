namespace Larkspur.Engine;

public static class Log
{
    public static event Action<LogKind, string>? Written;

    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    /// <summary>For an exception that nobody expected. The lab treats each one as a failed run.</summary>
    public static void Exception(Exception exception) => Write(LogKind.Exception, exception.ToString());

    /// <summary>Runs somebody else's code so that its failure is logged and ends nothing else.</summary>
    internal static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogKind kind, string message)
    {
        Host.Services.Log(kind, message);
        Written?.Invoke(kind, message);
    }
}
