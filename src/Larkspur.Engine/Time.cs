namespace Larkspur.Engine;

/// <summary>The frame's clocks. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>A stall (a dragged window, a breakpoint) counts as no more than this, so that nothing leaps.</summary>
    public const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = Interruption.IsOn ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
