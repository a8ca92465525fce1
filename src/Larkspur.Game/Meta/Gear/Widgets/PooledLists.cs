namespace Larkspur.Game.Meta;

internal static class PooledLists
{
    /// <summary>Spawns or returns instances at a list's end until it has so many, which keeps a long list cheap to refresh.</summary>
    public static void Resize<T>(this List<T> instances, int count, Template<T> template, SceneObject parent)
        where T : Component
    {
        while (instances.Count > count)
        {
            Pool.Despawn(instances[^1]);
            instances.RemoveAt(instances.Count - 1);
        }

        while (instances.Count < count)
        {
            instances.Add(Pool.Spawn(template, parent));
        }
    }
}
