namespace Larkspur.Lab;

/// <summary>One measured number, and the most that it may be if there is a target for it.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public const string Milliseconds = "ms";
    public const string Times = "x";

    public bool IsMissed => Value > Limit;
}
