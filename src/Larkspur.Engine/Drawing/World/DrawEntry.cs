namespace Larkspur.Engine.Drawing;

/// <summary>A renderer or a sorting group in the queue of one frame. Entries sort from back to front.</summary>
internal readonly struct DrawEntry(Component item, int order, Vector3 position, int sequence) : IComparable<DrawEntry>
{
    // Rotations leave crumbs in a position, which must not decide what is in front.
    private const float Precision = 1000;

    private readonly int order = order;
    private readonly int height = (int)MathF.Round(position.Y * Precision);
    private readonly int depth = (int)MathF.Round(position.Z * Precision);
    private readonly int sequence = sequence;

    public Component Item { get; } = item;

    public int CompareTo(DrawEntry other) =>
        order != other.order ? order.CompareTo(other.order)
        : height != other.height ? height.CompareTo(other.height)
        : depth != other.depth ? other.depth.CompareTo(depth)
        : sequence.CompareTo(other.sequence);
}
