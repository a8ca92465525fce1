namespace Larkspur.Game.Units;

/// <summary>How one kind of projectile looks, sounds and flies. What it does on landing is up to whoever shoots it.</summary>
public sealed class ProjectileSetting : IChecked
{
    public Sprite sprite = null!;
    public float scale = 1;

    /// <summary>Degrees a second; without any the projectile points at its target.</summary>
    public float spin;

    /// <summary>The colour of its trail and its impact.</summary>
    public Color color = Color.White;
    public float trailWidth = 0.2f;
    public ImpactLook impact;

    [SoundName]
    public string? launchSound;

    [SoundName]
    public string? impactSound;

    /// <summary>Seconds, whatever the distance.</summary>
    public float travelTime = 0.5f;

    /// <summary>The arc's height is the distance times this factor, held between the two powers.</summary>
    public float curveFactor = 0.5f;
    public float minUpPower = 0.5f;
    public float maxUpPower = 7;

    private readonly Dictionary<Type, object> templates = [];

    /// <summary>Takes a projectile from the pool; call its Init at once.</summary>
    public T Spawn<T>(Vector3 position)
        where T : Projectile, new()
    {
        if (!templates.TryGetValue(typeof(T), out var template))
        {
            templates[typeof(T)] = template = new Template<T>(Build<T>);
        }

        return Pool.Spawn((Template<T>)template, UnitsManager.Instance.Owner, position);
    }

    public void Check(DataCheck check)
    {
        check.Positive(travelTime);
        check.AtLeast(maxUpPower, minUpPower);
    }

    private T Build<T>()
        where T : Projectile, new()
    {
        var root = new SceneObject(sprite.Name);
        var picture = SpriteRenderer.Create(root, sprite.Id, DrawOrder.Projectiles + 1).Owner;
        picture.LocalScale = Vector3.One * scale;
        picture.Add(new TrailRenderer
        {
            SortingOrder = DrawOrder.Projectiles,
            Color = color.WithAlpha(0.55f),
            Width = trailWidth,
            Seconds = 0.14f,
        });
        return root.Add(new T { setting = this, picture = picture });
    }
}
