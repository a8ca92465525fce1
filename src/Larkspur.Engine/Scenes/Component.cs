namespace Larkspur.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It hears, in this order: created (once, when its object is first active), activated,
/// first frame (once), each frame, late frame, deactivated, destroyed (once, if it was created).
/// An exception in any of them is logged and ends that call only.
/// </summary>
public abstract class Component : ILiving
{
    private bool enabled = true;
    private bool created;
    private bool destroyed;
    private bool removed;
    private bool hadFirstFrame;
    private List<Routine>? routines;

    internal enum Call
    {
        Create,
        Activate,
        FirstFrame,
        Frame,
        LateFrame,
        Deactivate,
        Destroy,
    }

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. Turning it off deactivates the component but leaves its routines running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner != null)
            {
                Lifecycle.Wake(this);
            }
        }
    }

    /// <summary>Between being activated and being deactivated.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone => removed || Owner.IsGone;

    /// <summary>The world position of the owner.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    internal bool IsListedForFrames { get; set; }

    internal bool IsReadyForFrames => IsRunning && hadFirstFrame;

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Runs the first step now. On an inactive object nothing runs and the routine is done at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(steps, this);

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
        {
            routines[^1].Stop();
        }
    }

    /// <summary>Destroys this component alone at the end of the frame; its object stays.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    internal void Attach(SceneObject owner) =>
        Owner = Owner == null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{Owner}\".");

    internal void Adopt(Routine routine) => (routines ??= []).Add(routine);

    internal void Release(Routine routine) => routines?.Remove(routine);

    internal void CreateIfDue()
    {
        if (!created && !destroyed && Owner.IsActive)
        {
            created = true;
            Send(Call.Create);
        }
    }

    internal void MatchActivity()
    {
        if (!Owner.IsActive)
        {
            StopAllRoutines();
            OnOwnerDeactivated();
        }

        var shouldRun = created && enabled && !destroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this, needsFirstFrame: !hadFirstFrame);
        }

        Send(shouldRun ? Call.Activate : Call.Deactivate);
    }

    internal void FirstFrameIfDue()
    {
        if (IsRunning && !hadFirstFrame)
        {
            hadFirstFrame = true;
            Send(Call.FirstFrame);
        }
    }

    internal void NotifyDestroyed()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        MatchActivity();
        if (created)
        {
            Send(Call.Destroy);
        }

        StopAllRoutines();
    }

    internal void RemoveNow()
    {
        NotifyDestroyed();
        removed = true;
        Owner.Detach(this);
    }

    /// <summary>Whether the drawing of the world looks for it: the walk skips branches without any.</summary>
    internal virtual bool IsDrawn => false;

    /// <summary>The object or an ancestor has moved. Sure to be heard only by a component that follows its object.</summary>
    protected internal virtual void OnMoved()
    {
    }

    /// <summary>Asks for <see cref="OnMoved"/> from now on.</summary>
    protected void FollowMoves() => Owner.CountFollowers(1);

    /// <summary>Heard even by a disabled component.</summary>
    internal virtual void OnOwnerDeactivated()
    {
    }

    internal void Send(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Create: OnCreate(); break;
                case Call.Activate: OnActivate(); break;
                case Call.FirstFrame: OnFirstFrame(); break;
                case Call.Frame: OnFrame(); break;
                case Call.LateFrame: OnLateFrame(); break;
                case Call.Deactivate: OnDeactivate(); break;
                case Call.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines, the tweens and the animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnDestroy() { }
}
