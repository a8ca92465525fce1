namespace Larkspur.Engine.Scenes;

public partial class SceneObject
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Search(node => node.Get<T>() != null, includeInactive)?.Get<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name at or below this one, active or not.</summary>
    public SceneObject? Find(string name) => Search(node => node.Name == name, includeInactive: true);

    /// <summary>The first object at or below this one that matches, depth first.</summary>
    public SceneObject? Search(Predicate<SceneObject> matches, bool includeInactive = false)
    {
        if (matches(this))
        {
            return this;
        }

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.Search(matches, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }
}
