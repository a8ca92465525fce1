using System.Reflection;

namespace Larkspur.Engine.Scenes;

/// <summary>Decides when each component hears each of its calls.</summary>
internal static class Lifecycle
{
    [ProcessWide]
    private static readonly Dictionary<Type, bool> WantsFramesByType = [];

    private static readonly Stack<List<Component>> SpareLists = [];
    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static readonly List<Component> Ticking = [];
    private static readonly Queue<ILiving> Doomed = [];

    // While something is being built, the components that wait for its fields to be filled in.
    private static List<Component>? held;

    public static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>Runs <paramref name="build"/> and wakes its components afterwards, in the order in which they were added.</summary>
    public static void Hold(Action build)
    {
        if (held != null)
        {
            build();
            return;
        }

        var built = held = BorrowList();
        try
        {
            build();
        }
        finally
        {
            held = null;
        }

        Settle(built);
    }

    public static void Wake(Component component)
    {
        if (held != null)
        {
            held.Add(component);
            return;
        }

        component.CreateIfDue();
        component.MatchActivity();
    }

    /// <summary>Brings components in line with their objects, all creations first, and takes the borrowed list back.</summary>
    public static void Settle(List<Component> components)
    {
        if (held != null)
        {
            held.AddRange(components);
        }
        else
        {
            foreach (var component in components)
            {
                component.CreateIfDue();
            }

            foreach (var component in components)
            {
                component.MatchActivity();
            }
        }

        components.Clear();
        SpareLists.Push(components);
    }

    public static void Enlist(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
        {
            AwaitingFirstFrame.Enqueue(component);
        }

        if (!component.IsListedForFrames && WantsFrames(component.GetType()))
        {
            component.IsListedForFrames = true;
            Ticking.Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            component.FirstFrameIfDue();
        }
    }

    /// <summary>Calls the running components in the order of their activation. One activated meanwhile waits for the next round.</summary>
    public static void Tick(Component.Call call)
    {
        var kept = 0;
        var count = Ticking.Count;
        for (var i = 0; i < count; i++)
        {
            var component = Ticking[i];
            if (!component.IsRunning)
            {
                component.IsListedForFrames = false;
                continue;
            }

            Ticking[kept++] = component;
            if (component.IsReadyForFrames)
            {
                component.Send(call);
            }
        }

        Ticking.RemoveRange(kept, count - kept);
    }

    public static void DestroyLater(ILiving thing) => Doomed.Enqueue(thing);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }
    }

    // Most components never look at a frame; leaving them off the list keeps a crowded fight cheap.
    private static bool WantsFrames(Type type)
    {
        if (!WantsFramesByType.TryGetValue(type, out var wants))
        {
            WantsFramesByType[type] = wants = Overrides(type, "OnFrame") || Overrides(type, "OnLateFrame");
        }

        return wants;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
