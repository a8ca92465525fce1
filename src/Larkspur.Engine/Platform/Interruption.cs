namespace Larkspur.Engine.Platform;

/// <summary>
/// Something from outside the game, such as a video or a system question, stands in front of it. Meanwhile game time stops,
/// whatever its scale is set to, and only the interface hears of new touches.
/// </summary>
public static class Interruption
{
    private static readonly HashSet<object> Causes = [];

    public static bool IsOn => Causes.Count > 0;

    public static void Begin(object cause) => Causes.Add(cause);

    public static void End(object cause) => Causes.Remove(cause);
}
