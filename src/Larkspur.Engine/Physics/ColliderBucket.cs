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
        var entry = new Entry(collider, collider.Center.XZ(), collider.Reach + Slack);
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

    internal readonly record struct Entry(Collider Collider, Vector2 Spot, float Reach)
    {
        /// <summary>Rules out most of a neighbourhood without a visit to the colliders themselves.</summary>
        public bool MayTouch(Vector2 spot, float radius) =>
            Vector2.LessThanOrEqualAll(Vector2.Abs(spot - Spot), new Vector2(Reach + radius));
    }
}
