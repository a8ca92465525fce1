using System.Runtime.InteropServices;

namespace Larkspur.Engine.Physics;

/// <summary>The colliders of one ground cell in the order they came, with their places side by side for a quick look.</summary>
internal sealed class ColliderBucket
{
    // Some slack, so that rounding never decides in the quick look.
    private const float Slack = 0.01f;

    private readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Add(Collider collider)
    {
        collider.Slot = entries.Count;
        entries.Add(default);
    }

    /// <summary>Notes where a member is now.</summary>
    public void Update(Collider collider) => entries[collider.Slot] = new Entry(collider, collider.Center.XZ(), collider.Reach + Slack);

    public void Remove(Collider collider)
    {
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
