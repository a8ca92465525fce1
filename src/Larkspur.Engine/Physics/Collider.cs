namespace Larkspur.Engine.Physics;

/// <summary>A volume that rays and overlap queries find while it is running. Nothing bounces; the game moves things itself.</summary>
public abstract class Collider : Component
{
    private Vector3 offset;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    /// <summary>The volume's centre in the owner's frame.</summary>
    public Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            OnMoved();
        }
    }

    /// <summary>The world centre, as of the last <see cref="Measure"/>.</summary>
    internal Vector3 Center { get; private set; }

    /// <summary>How far the volume reaches from its centre along X or Z.</summary>
    internal abstract float Reach { get; }

    internal ColliderBucket? Bucket { get; set; }

    /// <summary>Its place in the <see cref="Bucket"/>.</summary>
    internal int Slot { get; set; }

    internal bool IsStale { get; set; }

    internal virtual void Measure() => Center = Owner.ToWorld(offset);

    /// <summary>The world radius, for a sphere; not a number for other shapes.</summary>
    internal virtual float SphereRadius => float.NaN;

    internal abstract bool Touches(Vector3 center, float radius);

    internal abstract bool IsHitBy(Ray ray, out float distance);

    protected internal override void OnMoved()
    {
        if (IsRunning)
        {
            ColliderGrid.MarkStale(this);
        }
    }

    protected override void OnActivate()
    {
        Owner.CountFollowers(1);
        ColliderGrid.MarkStale(this);
    }

    protected override void OnDeactivate()
    {
        Owner.CountFollowers(-1);
        ColliderGrid.MarkStale(this);
    }
}
