namespace Larkspur.Engine.Drawing;

/// <summary>A renderer or a sorting group in the queue of one frame. Entries sort from back to front.</summary>
internal readonly struct DrawEntry : IComparable<DrawEntry>
{
    // Rotations leave crumbs in a position, which must not decide what is in front.
    private const float Precision = 1000;

    private readonly int order;
    private readonly int height;
    private readonly int depth;
    private readonly int sequence;

    public DrawEntry(Component item, int order, Vector3 position, int sequence)
    {
        Item = item;
        this.order = order;
        height = (int)MathF.Round(position.Y * Precision);
        depth = (int)MathF.Round(position.Z * Precision);
        this.sequence = sequence;
    }

    private DrawEntry(in DrawEntry entry, int sequence)
    {
        this = entry;
        this.sequence = sequence;
    }

    public Component Item { get; }

    /// <summary>The same entry found at another place in the walk: only ties are decided by where it was found.</summary>
    public DrawEntry FoundAt(int sequence) => new(this, sequence);

    public int CompareTo(DrawEntry other) =>
        order != other.order ? order.CompareTo(other.order)
        : height != other.height ? height.CompareTo(other.height)
        : depth != other.depth ? other.depth.CompareTo(depth)
        : sequence.CompareTo(other.sequence);
}
