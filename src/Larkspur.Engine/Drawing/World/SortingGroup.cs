namespace Larkspur.Engine.Drawing;

/// <summary>Sorts all renderers at and below its object as one thing, so that the parts of two figures never interleave.</summary>
/// <remarks>Keep a crowd's bars and texts outside its groups, on a higher order: changing between sprites and shapes is slow.</remarks>
public sealed class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Fades every renderer in the group.</summary>
    public float Alpha { get; set; } = 1;

    internal override bool IsDrawn => true;

    internal List<DrawEntry> Members { get; } = [];
}
