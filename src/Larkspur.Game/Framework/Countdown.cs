namespace Larkspur.Game.Framework;

public static class Countdown
{
    /// <summary>Hours, minutes and seconds, such as 07:05:59. The hours do not wrap at a day.</summary>
    public static string Text(TimeSpan remaining) => $"{(int)remaining.TotalHours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}";
}
