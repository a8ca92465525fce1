/*
 * Wraps messages in colour tags for the engine's log; a failed assertion goes out untagged, as an
 * error.
 */
namespace Larkspur.Game.Sdk;

public static class QVDebug
{
    /// <summary>
    /// Engine.Log is spelled out because Log alone means these methods here.
    /// </summary>
    public static void Log(string message, string color) => Engine.Log.Info($"<color={color}>{message}</color>");

    public static void Log(string message, Color color) => Log(message, color.ToHex());

    public static void AssertionLog(string name, bool ok)
    {
        if (ok)
        {
            Engine.Log.Info($"<color=green>{name} : OK!</color>\n");
        }
        else
        {
            Engine.Log.Error(name + " : NOK!");
        }
    }
}
