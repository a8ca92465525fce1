namespace Larkspur.Engine.Scenes;

/// <summary>A named group of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    internal List<SceneObject> RootList { get; } = [];

    public string Name { get; } = name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>True from the end of the frame that asked for the scene until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }
}
