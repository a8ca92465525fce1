namespace Larkspur.Engine.Scenes;

/// <summary>
/// Reuses the instances of templates. A returned instance waits, inactive, where it was, keeps its fields, and dies with its scene.
/// </summary>
public static class Pool
{
    private static readonly Dictionary<object, Shelf> Shelves = [];

    /// <summary>Takes an instance, or makes one, and activates it as the last child of <paramref name="parent"/>.</summary>
    public static T Spawn<T>(Template<T> template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : Component
    {
        T instance;
        if (Shelves.TryGetValue(template, out var shelf) && shelf.Waiting.Count > 0)
        {
            var member = shelf.Waiting[^1];
            shelf.Waiting.RemoveAt(shelf.Waiting.Count - 1);
            member.IsWaiting = false;
            instance = (T)member.Instance;
            Template<T>.Place(instance.Owner, parent, position, rotation);
        }
        else
        {
            instance = template.Create(parent, position, rotation);
            if (!Shelves.TryGetValue(template, out shelf))
            {
                Shelves[template] = shelf = new Shelf(template);
            }

            shelf.Members++;
            instance.Owner.PoolMembership = new Membership(shelf, instance);
        }

        instance.Owner.SetActive(true);
        var components = instance.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as IPoolable)?.OnSpawn();
        }

        return instance;
    }

    /// <inheritdoc cref="Despawn(SceneObject)"/>
    public static void Despawn(Component instance) => Despawn(instance.Owner);

    /// <summary>Deactivates an instance and shelves it. A second return does nothing; an object that is not pooled is destroyed.</summary>
    public static void Despawn(SceneObject root)
    {
        if (root.PoolMembership is not { } member)
        {
            root.Destroy();
            return;
        }

        if (member.IsWaiting)
        {
            return;
        }

        member.IsWaiting = true;
        member.Returns++;
        for (var i = 0; i < root.Components.Count; i++)
        {
            (root.Components[i] as IPoolable)?.OnDespawn();
        }

        root.SetActive(false);
        if (!member.IsDoomed)
        {
            member.Shelf.Waiting.Add(member);
        }
    }

    /// <summary>Returns an instance after a span of game time, unless it has been returned meanwhile.</summary>
    public static void Despawn(Component instance, float delay) => RoutineRunner.Start(DespawnAfter(instance.Owner, delay), null);

    /// <summary>An instance that will be destroyed at the end of the frame must not be handed out again before that.</summary>
    internal static void Withdraw(SceneObject root)
    {
        if (root.PoolMembership is { } member)
        {
            member.IsDoomed = true;
            member.Shelf.Waiting.Remove(member);
        }
    }

    internal static void Forget(SceneObject root)
    {
        if (root.PoolMembership is { } member)
        {
            Withdraw(root);
            root.PoolMembership = null;
            if (--member.Shelf.Members == 0)
            {
                Shelves.Remove(member.Shelf.Template);
            }
        }
    }

    private static IEnumerator<Wait> DespawnAfter(SceneObject root, float delay)
    {
        var returns = root.PoolMembership?.Returns;
        yield return Wait.Seconds(delay);
        if (root.PoolMembership?.Returns == returns)
        {
            Despawn(root);
        }
    }

    internal sealed class Shelf(object template)
    {
        public object Template { get; } = template;

        public List<Membership> Waiting { get; } = [];

        public int Members { get; set; }
    }

    internal sealed class Membership(Shelf shelf, Component instance)
    {
        public Shelf Shelf { get; } = shelf;

        public Component Instance { get; } = instance;

        public bool IsWaiting { get; set; }

        public bool IsDoomed { get; set; }

        public int Returns { get; set; }
    }
}
