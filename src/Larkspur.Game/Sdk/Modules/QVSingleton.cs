namespace Larkspur.Game.Sdk;

/// <summary>A component with one instance, which is made on first use when no scene holds it. Main thread only.</summary>
public abstract class QVSingleton<T> : Component
    where T : QVSingleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance.IsAlive() ? instance! : instance = FindOrCreate();

    private static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        found.Skip(1).ToList().ForEach(duplicate => duplicate.Remove());
        if (found.Count == 0)
        {
            Log.Info($"[QVSingleton] An instance of {typeof(T).FullName} has been created.");
            found.Add(new SceneObject(typeof(T).FullName!).Add<T>());
        }

        if (found[0].Owner.Parent == null)
        {
            found[0].Owner.SurviveSceneLoads();
        }

        return found[0];
    }
}
