namespace Larkspur.Engine;

public static class Log
{
    public static void Info(string message) => Host.Services.Log(LogKind.Info, message);

    public static void Warning(string message) => Host.Services.Log(LogKind.Warning, message);

    public static void Error(string message) => Host.Services.Log(LogKind.Error, message);

    /// <summary>For an exception that nobody expected. The lab treats each one as a failed run.</summary>
    public static void Exception(Exception exception) => Host.Services.Log(LogKind.Exception, exception.ToString());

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
}
