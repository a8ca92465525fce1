namespace Larkspur.Lab;

/// <summary>One measured number, and the most that it may be if there is a target for it.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public const string Milliseconds = "ms";
    public const string Times = "x";

    /// <summary>A time, or a ratio of times: it says as much about the machine and its load as about the game.</summary>
    public bool IsTimed => Unit is Milliseconds or Times;

    public bool IsMissed => Value > Limit;
}
