namespace Larkspur.Engine.Scenes;

/// <summary>The loaded scenes, and the frame that moves them.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<Scene> ToUnload = [];
    private static readonly Queue<Scene> ToLoad = [];
    private static Scene? main;
    private static Scene? survivors;
    private static Scene? building;

    /// <summary>The boot scene. It stays loaded and receives the objects that are made without a parent.</summary>
    public static Scene Main => main ??= new Scene("Main");

    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>Holds the objects marked to survive scene loads. It is not one of <see cref="Scenes"/>.</summary>
    public static Scene Survivors => survivors ??= new Scene("Survivors");

    internal static Scene SceneForNewRoots => building ?? Main;

    /// <summary>Names a scene and the code that builds its objects.</summary>
    public static void Define(string name, Action build) => Builders[name] = build;

    /// <summary>Builds the boot scene now.</summary>
    public static void Start(Action buildMain)
    {
        Define(Main.Name, buildMain);
        Open(Main);
    }

    /// <summary>Adds a scene at the end of this frame, after any unloading.</summary>
    public static Scene Load(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is called \"{name}\".");
        }

        var scene = name == Main.Name ? Main : new Scene(name);
        ToLoad.Enqueue(scene);
        return scene;
    }

    /// <summary>Destroys a scene's objects at the end of this frame.</summary>
    public static void Unload(Scene scene) => ToUnload.Enqueue(scene);

    /// <summary>Unloads every scene and builds the boot scene afresh. Only the survivors stay.</summary>
    public static void Restart()
    {
        Enumerable.Reverse(Loaded).ToList().ForEach(Unload);
        Load(Main.Name);
    }

    /// <summary>Builds objects at run time; their components are created when <paramref name="build"/> has filled their fields.</summary>
    public static T Build<T>(Func<T> build)
    {
        T built = default!;
        Lifecycle.Hold(() => built = build());
        return built;
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Lifecycle.RunFirstFrames();
        Canvas.UpdateLayouts();
        InputQueue.Dispatch();
        Lifecycle.Tick(Component.Call.Frame);
        RoutineRunner.Resume(endOfFrame: false);
        Tweens.Advance();
        Animator.UpdateAll();
        Lifecycle.RunFirstFrames();
        Lifecycle.Tick(Component.Call.LateFrame);
        Canvas.UpdateLayouts();
        RoutineRunner.Resume(endOfFrame: true);
        Lifecycle.DestroyDoomed();
        SwitchScenes();
        ColliderGrid.FileStale();
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Search(node => node.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindWithTag(string tag) => Search(node => node.Tag == tag);

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => Search(node => node.Get<T>() != null, includeInactive)?.Get<T>();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive)).ToList();

    public static SceneObject? Search(Predicate<SceneObject> matches, bool includeInactive = false) =>
        Roots(includeInactive).Select(root => root.Search(matches, includeInactive)).FirstOrDefault(found => found != null);

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Loaded.Append(Survivors).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive);

    private static void SwitchScenes()
    {
        while (ToUnload.TryDequeue(out var scene))
        {
            Close(scene);
        }

        while (ToLoad.TryDequeue(out var scene))
        {
            try
            {
                Open(scene);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Open(Scene scene)
    {
        Loaded.Add(scene);
        Lifecycle.Hold(() =>
        {
            building = scene;
            try
            {
                Builders[scene.Name]();
            }
            finally
            {
                building = null;
            }
        });
        scene.IsLoaded = true;
    }

    // Everything is deactivated before anything is destroyed, so that no handler meets a half-gone scene.
    private static void Close(Scene scene)
    {
        scene.IsLoaded = false;
        scene.RootList.ToList().ForEach(root => root.SetActive(false));
        while (scene.RootList.Count > 0)
        {
            scene.RootList[0].DestroyNow();
        }

        Loaded.Remove(scene);
        Lifecycle.DestroyDoomed();
    }
}
