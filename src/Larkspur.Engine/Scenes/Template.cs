namespace Larkspur.Engine.Scenes;

/// <summary>A recipe for an object that is made many times, directly or through the <see cref="Pool"/>.</summary>
/// <param name="build">Makes a parentless object and returns the component on its root.</param>
[ProcessWide]
public sealed class Template<T>(Func<T> build)
    where T : Component
{
    /// <summary>Makes a new instance. It keeps its local placement under the parent unless a world placement is given.</summary>
    public T Create(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) => Stage.Build(() =>
    {
        var instance = build();
        Place(instance.Owner, parent, position, rotation);
        return instance;
    });

    internal static void Place(SceneObject root, SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        root.SetParent(parent, keepWorldPlacement: false);
        root.SetAsLastSibling();
        if (position.HasValue)
        {
            root.Position = position.Value;
        }

        if (rotation.HasValue)
        {
            root.Rotation = rotation.Value;
        }
    }
}
