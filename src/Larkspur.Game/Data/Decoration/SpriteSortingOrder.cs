/*
 * Recomputes the sorting order each frame from the depth and the order the renderer started with.
 */
namespace Larkspur.Game.Data;

/// <summary>Draws what stands further back earlier.</summary>
public sealed class SpriteSortingOrder : Component
{
    private const float OrdersPerUnit = -100;

    private SpriteRenderer spriteRenderer = null!;
    private int baseSortingOrder;

    protected override void OnFirstFrame()
    {
        spriteRenderer = Owner.Require<SpriteRenderer>();
        baseSortingOrder = spriteRenderer.SortingOrder;
    }

    /// <summary>
    /// With a base of 10, Z = 1.5 gives 10 - 150 = -140.
    /// </summary>
    protected override void OnFrame() => spriteRenderer.SortingOrder = baseSortingOrder + Num.Round(Position.Z * OrdersPerUnit);
}
