using System.Runtime.InteropServices;

namespace Larkspur.Engine.Scenes;

/// <summary>A named node of a scene: a place in the hierarchy, a transform and the components that give it behaviour.</summary>
public partial class SceneObject : ILiving
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene rootScene;

    /// <summary>Without a parent the object joins the scene being built, or else the boot scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        rootScene = Stage.SceneForNewRoots;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 31; physics queries choose layers by bit mask.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;

            // The colliders' grid keeps the layer beside each of them, so they are filed anew.
            foreach (var component in components)
            {
                if (component is Collider collider)
                {
                    collider.OnMoved();
                }
            }
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>For a walk that changes nothing, such as drawing: a span is indexed without a call.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>How many renderers and sorting groups are at or below this object, running or not.</summary>
    internal int DrawnBelow { get; private set; }

    public Scene Scene => Parent?.Scene ?? rootScene;

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>The place among its siblings; later siblings are drawn in front. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => PlaceAmong(Siblings);
        set
        {
            var siblings = Siblings;
            var place = PlaceAmong(siblings);
            if (place < 0)
            {
                return;
            }

            // A pooled object is taken again where it waited, which is most often the end already.
            var wanted = Math.Clamp(value, 0, siblings.Count - 1);
            if (wanted != place)
            {
                siblings.RemoveAt(place);
                siblings.Insert(wanted, this);
            }

            Parent?.OnChildrenChanged();
        }
    }

    internal Pool.Membership? PoolMembership { get; set; }

    private List<SceneObject> Siblings => Parent?.children ?? rootScene.RootList;

    // By reference, and from the end, where the newest and busiest objects are: a crowd may have hundreds of siblings.
    private int PlaceAmong(List<SceneObject> siblings)
    {
        var span = CollectionsMarshal.AsSpan(siblings);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(span[i], this))
            {
                return i;
            }
        }

        return -1;
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object it is created at once, unless a scene or template is being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (component.IsDrawn)
        {
            CountDrawn(1);
        }

        Lifecycle.Wake(component);
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active && !IsGone)
        {
            IsActiveSelf = active;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the end of another's children, or with null to the roots of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsGone)
        {
            return;
        }

        if (parent != null && (parent.IsGone || parent.IsInside(this)))
        {
            throw new InvalidOperationException($"\"{parent.Name}\" cannot become the parent of \"{Name}\".");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Relink(parent, Scene);
        if (keepWorldPlacement)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        NoteMoved();
        RefreshActivity();
    }

    /// <summary>Takes the object out of its scene, so that no scene switch destroys it.</summary>
    public void SurviveSceneLoads()
    {
        SetParent(null);
        Relink(null, Stage.Survivors);
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        Pool.Withdraw(this);
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys the object after a span of game time.</summary>
    public void Destroy(float delay) => RoutineRunner.Start(DestroyAfter(delay), null);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        if (components.Remove(component) && component.IsDrawn)
        {
            CountDrawn(-1);
        }
    }

    internal void DestroyNow()
    {
        if (IsGone)
        {
            return;
        }

        SetActive(false);
        var doomed = new List<Component>();
        CollectComponents(doomed, includeInactive: true);
        doomed.ForEach(component => component.NotifyDestroyed());
        Relink(null, Scene);
        Siblings.Remove(this);
        MarkGone();
    }

    /// <summary>A child was added, removed, reordered or switched. It may still be inside its constructor.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    private IEnumerator<Wait> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }

    private void Relink(SceneObject? parent, Scene scene)
    {
        var previous = Parent;
        if (PlaceAmong(Siblings) is var place and >= 0)
        {
            Siblings.RemoveAt(place);
        }

        previous?.CountFollowers(-followersBelow);
        previous?.CountDrawn(-DrawnBelow);
        (Parent, rootScene) = (parent, scene);
        Siblings.Add(this);
        parent?.CountFollowers(followersBelow);
        parent?.CountDrawn(DrawnBelow);
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
    }

    private void CountDrawn(int change)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node.DrawnBelow += change;
        }
    }

    private void MarkGone()
    {
        IsGone = true;
        Pool.Forget(this);
        children.ForEach(child => child.MarkGone());
    }

    // All flags change before any component hears of it, so that handlers see a settled hierarchy.
    private void RefreshActivity()
    {
        var active = IsActiveSelf && (Parent?.IsActive ?? true);
        if (active != IsActive)
        {
            var affected = Lifecycle.BorrowList();
            SpreadActivity(active, affected);
            Lifecycle.Settle(affected);
        }
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
            {
                child.SpreadActivity(active, affected);
            }
        }
    }
}
