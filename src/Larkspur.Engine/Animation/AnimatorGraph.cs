namespace Larkspur.Engine.Animation;

/// <summary>The states that animators of one kind share. The first is where they start.</summary>
[ProcessWide]
public sealed class AnimatorGraph(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States { get; } = states;

    /// <summary>Tried before a state's own transitions. Without a trigger they never lead to the state already playing.</summary>
    public IReadOnlyList<Transition> FromAnyState { get; init; } = [];

    internal int IndexOf(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"No animation state is called \"{name}\".");
    }
}
