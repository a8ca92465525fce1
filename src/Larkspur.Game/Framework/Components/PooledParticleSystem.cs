namespace Larkspur.Game.Framework;

/// <summary>Returns its effect to the pool when the last particle is gone.</summary>
public sealed class PooledParticleSystem : Component, IPoolable
{
    public ParticleEmitter ParticleSystem { get; private set; } = null!;

    /// <summary>A template for an effect that plays when it is spawned.</summary>
    public static Template<PooledParticleSystem> Define(string name, int sortingOrder, params ParticleStyle[] styles) => new(() =>
        new SceneObject(name).Add(new ParticleEmitter(styles) { SortingOrder = sortingOrder }).Owner.Add<PooledParticleSystem>());

    public void Play() => ParticleSystem.Play();

    public void Stop() => ParticleSystem.Stop();

    public void OnSpawn()
    {
    }

    // Keeping its place in the world would bake the parent's scale into the effect, a little more with every use.
    public void OnDespawn() => Owner.SetParent(null, keepWorldPlacement: false);

    protected override void OnCreate()
    {
        ParticleSystem = Owner.Require<ParticleEmitter>();
        ParticleSystem.Stopped += () => Pool.Despawn(this);
    }
}
