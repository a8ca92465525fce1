using System.Runtime.CompilerServices;

namespace Larkspur.Engine.Animation;

/// <summary>
/// Runs a state machine as game logic, with or without a window. Disabled, it holds still;
/// when its object is deactivated it forgets its state and parameters.
/// </summary>
public sealed class Animator : Component
{
    private const int NotEntered = -1;

    private const int LeastShare = 16;

    private static readonly List<Animator> Listed = [];
    private static readonly Action<int> PoseShare = PoseShareOf;

    private readonly AnimatorGraph graph;
    private readonly StateBehaviour?[] behaviours;
    private readonly List<(string Name, float Value)> parameters = [];
    private int current = NotEntered;
    private int requested = NotEntered;
    private float requestedTime;
    private int visit;
    private bool isListed;
    private bool isPosedBeside;
    private Rig? rig;

    public Animator(AnimatorGraph graph)
    {
        this.graph = graph;
        behaviours = [.. graph.States.Select(state => state.Behaviour?.Invoke())];
    }

    public event Action<string>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the game speed and the pause.</summary>
    public bool RealTime { get; set; }

    public AnimatorState State => graph.States[Math.Max(current, 0)];

    public float NormalizedTime { get; private set; }

    /// <summary>Moves every rig to its current pose. Only drawing needs this, so a run without a window never pays for it.</summary>
    /// <remarks>
    /// A rig moves only its own parts, so rigs are posed on all processors at once. One whose parts something follows, such
    /// as a collider, or which shares its objects with another animator's, is posed afterwards on this thread, in turn.
    /// </remarks>
    public static void PoseAll()
    {
        var shares = SharesOf(Listed.Count);
        if (shares > 1)
        {
            // A rig is made by reading the objects around it, which must not be moving meanwhile.
            foreach (var animator in Listed)
            {
                if (animator.rig == null && animator.IsRunning)
                {
                    animator.RigOf();
                }
            }

            SharedWork.Run(shares, PoseShare);
        }

        foreach (var animator in Listed)
        {
            if (animator.IsRunning && !animator.isPosedBeside)
            {
                animator.Pose();
            }

            animator.isPosedBeside = false;
        }
    }

    public void Pose() => RigOf().Pose(Math.Max(current, 0), NormalizedTime);

    private static int SharesOf(int animators) => Math.Min(SharedWork.PiecesWorthMaking, animators / LeastShare);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PoseShareOf(int share)
    {
        var shares = SharesOf(Listed.Count);
        var (start, end) = (Listed.Count * share / shares, Listed.Count * (share + 1) / shares);
        for (var i = start; i < end; i++)
        {
            var animator = Listed[i];
            if (animator.IsRunning && animator.rig!.IsAlone)
            {
                animator.Pose();
                animator.isPosedBeside = true;
            }
        }
    }

    public IEnumerable<T> Behaviours<T>() => behaviours.OfType<T>();

    public float GetFloat(string name, float unset = 0) => IndexOf(name) is var i and >= 0 ? parameters[i].Value : unset;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (IndexOf(name) is var i and >= 0)
        {
            parameters[i] = (name, value);
        }
        else
        {
            parameters.Add((name, value));
        }
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Enters a state at the next update, by default from its beginning.</summary>
    public void Play(string state, float normalizedTime = 0) => (requested, requestedTime) = (graph.IndexOf(state), normalizedTime);

    /// <summary>Back to the first state, the rest pose and unset parameters, without exit callbacks.</summary>
    public void Rebind()
    {
        current = requested = NotEntered;
        NormalizedTime = 0;
        visit++;
        parameters.Clear();
        rig?.Rest();
    }

    /// <summary>Advances the state machine; the stage does this once a frame.</summary>
    public void Update(float seconds)
    {
        if (requested != NotEntered || current == NotEntered)
        {
            var startTime = requested == NotEntered ? 0 : requestedTime;
            Enter(Math.Max(requested, 0));
            NormalizedTime = startTime;
        }

        // Any callback may rebind this animator or pool its object; the visit number tells.
        var thisVisit = visit;
        var state = State;
        var before = NormalizedTime;
        var speed = Speed * (state.SpeedParameter == null ? 1 : GetFloat(state.SpeedParameter, unset: 1));
        NormalizedTime += seconds * speed / state.Clip.Length;
        RaiseEvents(state.Clip, before, NormalizedTime);
        if (visit == thisVisit && current != NotEntered)
        {
            behaviours[current]?.OnUpdate(this, NormalizedTime);
        }

        if (visit == thisVisit && current != NotEntered && !TryTake(graph.FromAnyState, fromAnyState: true))
        {
            TryTake(state.Transitions, fromAnyState: false);
        }
    }

    internal static void UpdateAll()
    {
        var kept = 0;
        var count = Listed.Count;
        for (var i = 0; i < count; i++)
        {
            var animator = Listed[i];
            animator.isListed = animator.IsRunning;
            if (!animator.isListed)
            {
                continue;
            }

            Listed[kept++] = animator;
            try
            {
                animator.Update(animator.RealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Listed.RemoveRange(kept, count - kept);
    }

    internal override void OnOwnerDeactivated() => Rebind();

    private Rig RigOf() => rig ??= new Rig(Owner, graph);

    protected override void OnActivate()
    {
        if (!isListed)
        {
            isListed = true;
            Listed.Add(this);
        }
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        if (clip.Events.Count == 0 || !float.IsFinite(to))
        {
            return;
        }

        // From the play before: a frame that stopped exactly on its end has not yet raised the event that stands there.
        for (var play = Math.Max((int)from - 1, 0); play <= (clip.Loops ? (int)to : 0); play++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var (at, name) = clip.Events[i];
                if (play + at >= from && play + at < to)
                {
                    EventRaised?.Invoke(name);
                }
            }
        }
    }

    private bool TryTake(IReadOnlyList<Transition> transitions, bool fromAnyState)
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            var isOpen = transition.Trigger == null ? !fromAnyState || transition.To != State.Name : GetBool(transition.Trigger);
            if (isOpen && NormalizedTime >= transition.After && (transition.When?.Invoke(this) ?? true))
            {
                if (transition.Trigger != null)
                {
                    SetBool(transition.Trigger, false);
                }

                Enter(graph.IndexOf(transition.To));
                return true;
            }
        }

        return false;
    }

    private void Enter(int next)
    {
        var thisVisit = ++visit;
        requested = NotEntered;
        if (current != NotEntered)
        {
            behaviours[current]?.OnExit(this);
        }

        if (visit == thisVisit)
        {
            current = next;
            NormalizedTime = 0;
            behaviours[next]?.OnEnter(this);
        }
    }
}
