/*
 * Sizes a row and places its children by dividing the width through Share. MeasureHeight and
 * Arrange both go through it, so that for equal widths text wraps the same when measured as when
 * placed. Heights follow from those widths, never the other way round.
 */
namespace Larkspur.Engine.UI;

/// <summary>Lines children up from left to right. When they do not fit, those that follow their content give way.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; set => Change(ref field, value); }

    protected override float MeasureWidth(List<Rect> items)
    {
        var width = Gaps(items.Count, Spacing);
        foreach (var item in items)
        {
            width += item.PreferredWidth();
        }

        return width;
    }

    protected override float MeasureHeight(List<Rect> items, float width)
    {
        var shares = Share(items, width);
        var tallest = 0f;
        foreach (var item in items)
        {
            // An item that spans the row takes its height from the row, so it cannot help to
            // decide it.
            if (!SpansHeight(item))
            {
                tallest = Math.Max(tallest, item.PreferredHeight(shares.WidthOf(item)));
            }
        }

        return tallest;
    }

    protected override void Arrange(List<Rect> items, Vector2 corner, Vector2 room)
    {
        var shares = Share(items, room.X);
        var x = corner.X + (shares.Spare * Alignment.X);
        foreach (var item in items)
        {
            var width = shares.WidthOf(item);
            var height = SpansHeight(item) ? room.Y : item.PreferredHeight(width);
            // Only an automatic height is capped to the room; one that was set explicitly may
            // stick out.
            if (item.AutoHeight)
            {
                height = Math.Min(height, room.Y);
            }

            item.Arrange(new Vector2(x, corner.Y + ((room.Y - height) * Alignment.Y)), new Vector2(width, height));
            x += width + Spacing;
        }
    }

    private static bool SpansHeight(Rect item) => item.AutoHeight && item.Content is null;

    private static bool GivesWay(Rect item) => item.AutoWidth && item.Content is not null;

    private Shares Share(List<Rect> items, float room)
    {
        var spare = room - Gaps(items.Count, Spacing);
        var weights = 0f;
        var yielding = 0f;
        foreach (var item in items)
        {
            var width = item.GrowWeight > 0 ? 0 : item.PreferredWidth();
            weights += item.GrowWeight;
            spare -= width;
            yielding += GivesWay(item) ? width : 0;
        }

        // Items with content shrink in proportion to their width, and growing ones get nothing. In
        // a room of 300 without gaps, a fixed 100 beside a text of 300 gives a spare of -100 and a
        // squeeze of 2/3, so the text gets 200.
        if (spare < 0 && yielding > 0)
        {
            return new Shares(0, Math.Max(0, 1 + (spare / yielding)), 0);
        }

        // Weights use up the spare width, leaving none for alignment. Without them it is passed on
        // even when negative, so a row that cannot shrink overflows according to its alignment.
        return weights > 0 ? new Shares(Math.Max(0, spare) / weights, 1, 0) : new Shares(0, 1, spare);
    }

    private readonly record struct Shares(float PerWeight, float Squeeze, float Spare)
    {
        public float WidthOf(Rect item) =>
            item.GrowWeight > 0 ? item.GrowWeight * PerWeight : item.PreferredWidth() * (GivesWay(item) ? Squeeze : 1);
    }
}
