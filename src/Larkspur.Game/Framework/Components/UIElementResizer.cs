/*
 * Measures the active entries on the first frame, or whenever it is called, and passes the result
 * to the parent box and to a content sizer further up. The layout is rebuilt before measuring, and
 * the sizer initialised before it is used.
 */
namespace Larkspur.Game.Framework;

/// <summary>Fits a grid or a column to its entries, and grows the boxes of fixed height around it by as much.</summary>
public sealed class UIElementResizer : Widget
{
    private ContentAutoSizer? contentAutoSizer;

    public void AdjustParentHeight()
    {
        var entries = Rect.Children.OfType<Rect>().Where(child => child.IsActiveSelf).ToList();
        var (rowHeight, rows, height) = (0f, 0, Rect.Size.Y);
        var grid = Get<GridLayout>();
        if (grid != null)
        {
            // Rounds up, so 7 entries in 3 columns make 3 rows.
            rows = (entries.Count + grid.Columns - 1) / grid.Columns;
            rowHeight = grid.CellSize.Y + grid.Spacing.Y;
            height = rows * rowHeight;
        }
        else if (Get<ColumnLayout>() is { } column)
        {
            // Without entries the count of gaps would be -1, hence the floor of 0.
            var gaps = column.Spacing * Math.Max(entries.Count - 1, 0);
            height = entries.Sum(entry => entry.Size.Y) + gaps + column.Padding.Top + column.Padding.Bottom;
        }

        Rect.SetHeight(height);
        if (Rect.Parent is Rect parent)
        {
            parent.SetHeight(parent.Size.Y + height);
        }

        // A grid reports its row height and rows, with -1 as the height; otherwise both are 0 and
        // the height counts.
        contentAutoSizer?.AdjustContentSize(rowHeight, rows, grid != null ? -1 : height);
    }

    protected override void OnFirstFrame()
    {
        Rect.RebuildLayout();
        contentAutoSizer = Owner.GetInParents<ContentAutoSizer>();
        contentAutoSizer?.Init();
        AdjustParentHeight();
    }
}
