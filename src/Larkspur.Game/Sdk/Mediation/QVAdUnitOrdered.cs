namespace Larkspur.Game.Sdk;

/// <summary>An ad unit with its rank among the units of its format.</summary>
public sealed class QVAdUnitOrdered : QVAdUnit
{
    /// <summary>The lowest is used first.</summary>
    public int prio;

    /// <summary>The seconds that a load may take, or -1 for no limit. Our own ads load at once.</summary>
    public int timeout = -1;
}
