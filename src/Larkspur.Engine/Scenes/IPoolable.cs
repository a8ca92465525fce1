namespace Larkspur.Engine.Scenes;

/// <summary>For components on the root of a pooled object.</summary>
public interface IPoolable
{
    /// <summary>The object has just been placed and activated.</summary>
    void OnSpawn();

    /// <summary>The object is about to be deactivated.</summary>
    void OnDespawn();
}
