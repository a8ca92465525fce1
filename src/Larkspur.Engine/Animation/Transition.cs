namespace Larkspur.Engine.Animation;

/// <summary>An instant change of state. Every demand that it makes must be met.</summary>
/// <param name="To">The name of the next state; naming the current one leaves and enters it anew.</param>
public sealed record Transition(string To)
{
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that must be set, and is used up.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the current state must have reached.</summary>
    public float After { get; init; }
}
