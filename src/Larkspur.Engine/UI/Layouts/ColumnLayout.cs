/*
 * Sizes a column and places its children within the padding, which the base class has already
 * taken off. Measuring and arranging both settle an item's width first, because the height of
 * wrapped text depends on it. Arranging takes two passes: one totals weights and spare height, the
 * other places the items.
 */
namespace Larkspur.Engine.UI;

/// <summary>Stacks children from the top down. Those without a width of their own span the column.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Puts the first child at the bottom.</summary>
    public bool BottomUp { get; set => Change(ref field, value); }

    protected override float MeasureWidth(List<Rect> items)
    {
        var widest = 0f;
        foreach (var item in items)
        {
            widest = Math.Max(widest, item.PreferredWidth());
        }

        return widest;
    }

    protected override float MeasureHeight(List<Rect> items, float width)
    {
        var height = Gaps(items.Count, Spacing);
        foreach (var item in items)
        {
            height += item.PreferredHeight(WidthOf(item, width));
        }

        return height;
    }

    protected override void Arrange(List<Rect> items, Vector2 corner, Vector2 room)
    {
        var spare = room.Y - Gaps(items.Count, Spacing);
        var weights = 0f;
        foreach (var item in items)
        {
            weights += item.GrowWeight;
            // A growing item takes nothing here, so its preferred height has no say in the height
            // it gets below.
            spare -= item.GrowWeight > 0 ? 0 : item.PreferredHeight(WidthOf(item, room.X));
        }

        // Y runs upwards, so the stack is built from its bottom. Without weights, a room of 300
        // with two items of 50 and spacing 10 leaves 190, and an alignment of 0.5 starts 95 up.
        var y = corner.Y + (weights > 0 ? 0 : spare * Alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[BottomUp ? i : items.Count - 1 - i];
            var width = WidthOf(item, room.X);
            var height = item.GrowWeight > 0 ? Math.Max(0, spare) * item.GrowWeight / weights : item.PreferredHeight(width);
            item.Arrange(new Vector2(corner.X + ((room.X - width) * Alignment.X), y), new Vector2(width, height));
            y += height + Spacing;
        }
    }

    private static float WidthOf(Rect item, float room) => item.AutoWidth ? room : item.Size.X;
}
