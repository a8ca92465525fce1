namespace Larkspur.Engine.UI;

/// <summary>Gives every child one equal cell, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Aligns a last row that is not full like the grid itself, instead of starting it at the left.</summary>
    public bool AlignShortRow { get; set => Change(ref field, value); }

    protected override float MeasureWidth(List<Rect> items) => WidthOf(Columns);

    protected override float MeasureHeight(List<Rect> items, float width)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        return (rows * CellSize.Y) + Gaps(rows, Spacing.Y);
    }

    protected override void Arrange(List<Rect> items, Vector2 corner, Vector2 room)
    {
        var height = MeasureHeight(items, room.X);
        var top = corner.Y + ((room.Y - height) * Alignment.Y) + height;
        var step = CellSize + Spacing;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cells = AlignShortRow ? Math.Min(Columns, items.Count - (row * Columns)) : Columns;
            var left = corner.X + ((room.X - WidthOf(cells)) * Alignment.X);
            items[i].Arrange(new Vector2(left + (column * step.X), top - (row * step.Y) - CellSize.Y), CellSize);
        }
    }

    private float WidthOf(int cells) => (cells * CellSize.X) + Gaps(cells, Spacing.X);
}
