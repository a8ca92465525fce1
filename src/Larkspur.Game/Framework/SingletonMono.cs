namespace Larkspur.Game.Framework;

/// <summary>A manager of which one lives at a time. The first to be created registers itself; a duplicate destroys its object.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static T? _instance;

    /// <summary>
    /// The last registered instance, even after its scene is gone; null, with a warning, before the first.
    /// Code that may run without the manager asks <see cref="Alive"/> instead.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (_instance == null)
            {
                Log.Warning("Singleton is NULL");
            }

            return _instance!;
        }
    }

    /// <summary>The registered instance while it lives, otherwise null.</summary>
    public static T? Alive => _instance.IsAlive() ? _instance : null;

    protected override void OnCreate()
    {
        if (_instance.IsAlive())
        {
            Owner.Destroy();
        }
        else
        {
            _instance = (T)this;
        }
    }
}
