using System.Runtime.InteropServices;

namespace Larkspur.Engine.Physics;

/// <summary>The colliders of one ground cell in the order they came, with their places side by side for a quick look.</summary>
internal sealed class ColliderBucket
{
    // Some slack, so that rounding never decides in the quick look.
    private const float Slack = 0.01f;

    private readonly List<Entry> entries = [];
    private float reach;
    private bool isReachStale;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>How far the widest member reaches from its centre, slack included.</summary>
    public float Reach
    {
        get
        {
            if (isReachStale)
            {
                (reach, isReachStale) = (0, false);
                foreach (ref readonly var entry in Entries)
                {
                    reach = MathF.Max(reach, entry.Reach);
                }
            }

            return reach;
        }
    }

    public void Add(Collider collider)
    {
        collider.Slot = entries.Count;
        entries.Add(default);
    }

    /// <summary>Notes where a member is now.</summary>
    public void Update(Collider collider)
    {
        var entry = new Entry(collider, collider.Center, collider.Reach + Slack, collider.SphereRadius, collider.IsTrigger, collider.Owner.Layer);
        isReachStale |= entries[collider.Slot].Reach > entry.Reach;
        reach = MathF.Max(reach, entry.Reach);
        entries[collider.Slot] = entry;
    }

    public void Remove(Collider collider)
    {
        isReachStale = true;
        entries.RemoveAt(collider.Slot);
        foreach (ref readonly var later in Entries[collider.Slot..])
        {
            later.Collider.Slot--;
        }
    }

    /// <param name="SphereRadius">The world radius of a sphere, which is then tested here; not a number for other shapes.</param>
    internal readonly record struct Entry(Collider Collider, Vector3 Center, float Reach, float SphereRadius, bool IsTrigger, int Layer)
    {
        /// <summary>Rules out most of a neighbourhood without a visit to the colliders themselves.</summary>
        public bool MayTouch(Vector2 spot, float radius) =>
            Vector2.LessThanOrEqualAll(Vector2.Abs(spot - Center.XZ()), new Vector2(Reach + radius));

        /// <summary>The collider's own test, where a sphere needs no visit to the collider: in a crowd most of them are.</summary>
        public bool Touches(Vector3 center, float radius) =>
            float.IsNaN(SphereRadius)
                ? Collider.Touches(center, radius)
                : Vector3.DistanceSquared(center, Center) <= (radius + SphereRadius) * (radius + SphereRadius);
    }
}
