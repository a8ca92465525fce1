namespace Larkspur.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>A float parameter that multiplies the state's speed; it counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Makes the behaviour that each animator gets for this state.</summary>
    public Func<StateBehaviour>? Behaviour { get; init; }

    /// <summary>Tried in order after each update; the first that applies is taken.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];
}
