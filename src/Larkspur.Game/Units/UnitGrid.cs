using System.Runtime.InteropServices;

namespace Larkspur.Game.Units;

/// <summary>
/// One side's units filed by the ground cell they stand in, so that the nearest is found by looking outward from a spot
/// instead of at every unit: in a crowd every unit asks for its nearest foe. A unit that moves is refiled before the next question.
/// </summary>
internal sealed class UnitGrid
{
    private const float CellSize = 2;
    private const int Side = 48;

    // Some slack, so that rounding at a cell's edge never ends a search too soon.
    private const float Slack = 0.01f;

    // The cells cover the battlefield with room to spare; whoever stands beyond them is always looked at.
    private static readonly Vector2 Corner = new(-Side * CellSize / 2, -40);

    private readonly List<UnitController>?[] cells = new List<UnitController>?[Side * Side];
    private readonly List<UnitController> outside = [];
    private readonly List<UnitController> stale = [];
    private long enlisted;

    // The cells that have held anyone since the grid was last empty: a search goes no further.
    private (int Left, int Right, int Bottom, int Top) used = Unused;
    private int count;

    private static (int, int, int, int) Unused => (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);

    public void Add(UnitController unit)
    {
        (unit.Grid, unit.GridOrder, unit.IsGridStale) = (this, ++enlisted, false);
        File(unit, CellOf(unit.GroundPosition));
        count++;
    }

    public void Remove(UnitController unit)
    {
        if (unit.Grid != this)
        {
            return;
        }

        Unfile(unit);
        unit.Grid = null;
        if (--count == 0)
        {
            used = Unused;
        }
    }

    public void MarkStale(UnitController unit)
    {
        if (!unit.IsGridStale)
        {
            unit.IsGridStale = true;
            stale.Add(unit);
        }
    }

    /// <summary>
    /// The unit with the least distance along the ground, and of equals the one filed first; within the limit also only a valid one.
    /// A negative limit takes every filed unit.
    /// </summary>
    public UnitController? Nearest(Vector3 from, float limit)
    {
        FileStale();
        var spot = from.XZ();
        var search = new Search(spot, limit >= 0, limit >= 0 ? limit * limit : float.PositiveInfinity);
        search.Examine(outside);
        var (column, row) = (Column(spot.X), Row(spot.Y));
        for (var ring = 0; ; ring++)
        {
            var (left, right, bottom, top) = (column - ring, column + ring, row - ring, row + ring);
            ExamineRow(ref search, bottom, left, right);
            if (top != bottom)
            {
                ExamineRow(ref search, top, left, right);
            }

            for (var between = bottom + 1; between < top; between++)
            {
                ExamineCell(ref search, between, left);
                if (right != left)
                {
                    ExamineCell(ref search, between, right);
                }
            }

            if (left <= used.Left && right >= used.Right && bottom <= used.Bottom && top >= used.Top)
            {
                return search.Best;
            }

            // Whoever is not yet seen stands outside these rings, and so at least this far away.
            var clear = MathF.Min(
                MathF.Min(spot.X - Edge(left, Corner.X), Edge(right + 1, Corner.X) - spot.X),
                MathF.Min(spot.Y - Edge(bottom, Corner.Y), Edge(top + 1, Corner.Y) - spot.Y)) - Slack;
            if (clear > 0 && clear * clear > MathF.Min(search.BestRank, search.Reach))
            {
                return search.Best;
            }
        }
    }

    /// <summary>Adds the units that stand in a circle, in the order they were filed.</summary>
    public void Within(CircleShape circle, List<UnitController> inside)
    {
        FileStale();
        var start = inside.Count;
        Collect(outside, circle, inside);
        var (center, radius) = (circle.Center.XZ(), MathF.Abs(circle.Radius) + Slack);
        var (left, right) = (Math.Max(Column(center.X - radius), used.Left), Math.Min(Column(center.X + radius), used.Right));
        var (bottom, top) = (Math.Max(Row(center.Y - radius), used.Bottom), Math.Min(Row(center.Y + radius), used.Top));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (cells[(row * Side) + column] is { Count: > 0 } cell)
                {
                    Collect(cell, circle, inside);
                }
            }
        }

        CollectionsMarshal.AsSpan(inside)[start..].Sort(static (one, other) => one.GridOrder.CompareTo(other.GridOrder));
    }

    private static void Collect(List<UnitController> units, CircleShape circle, List<UnitController> inside)
    {
        foreach (var unit in units)
        {
            if (circle.Contains(unit.Position))
            {
                inside.Add(unit);
            }
        }
    }

    private static float Edge(int cell, float corner) => corner + (cell * CellSize);

    // Unclamped, so that a spot beyond the cells still looks outward from where it is.
    private static int Column(float x) => Num.Floor(Math.Clamp((x - Corner.X) / CellSize, -1e6f, 1e6f));

    private static int Row(float z) => Num.Floor(Math.Clamp((z - Corner.Y) / CellSize, -1e6f, 1e6f));

    private static int CellOf(Vector2 spot) =>
        (Column(spot.X), Row(spot.Y)) is var (column, row) && column is >= 0 and < Side && row is >= 0 and < Side
            ? (row * Side) + column
            : -1;

    private void ExamineRow(ref Search search, int row, int left, int right)
    {
        if (row < used.Bottom || row > used.Top)
        {
            return;
        }

        for (var column = Math.Max(left, used.Left); column <= Math.Min(right, used.Right); column++)
        {
            ExamineCell(ref search, row, column);
        }
    }

    private void ExamineCell(ref Search search, int row, int column)
    {
        if (row >= used.Bottom && row <= used.Top && column >= used.Left && column <= used.Right
            && cells[(row * Side) + column] is { Count: > 0 } cell)
        {
            search.Examine(cell);
        }
    }

    private void FileStale()
    {
        foreach (var unit in stale)
        {
            unit.IsGridStale = false;
            if (unit.Grid == this && CellOf(unit.GroundPosition) is var cell && cell != unit.GridCell)
            {
                Unfile(unit);
                File(unit, cell);
            }
        }

        stale.Clear();
    }

    private void File(UnitController unit, int cell)
    {
        var list = cell < 0 ? outside : cells[cell] ??= [];
        (unit.GridCell, unit.GridSlot) = (cell, list.Count);
        list.Add(unit);
        if (cell >= 0)
        {
            var (row, column) = Math.DivRem(cell, Side);
            used = (Math.Min(used.Left, column), Math.Max(used.Right, column), Math.Min(used.Bottom, row), Math.Max(used.Top, row));
        }
    }

    // The last of the cell takes the leaver's slot: the order within a cell does not matter.
    private void Unfile(UnitController unit)
    {
        var list = unit.GridCell < 0 ? outside : cells[unit.GridCell]!;
        var last = list[^1];
        list[unit.GridSlot] = last;
        last.GridSlot = unit.GridSlot;
        list.RemoveAt(list.Count - 1);
    }

    private struct Search(Vector2 spot, bool validOnly, float reach)
    {
        public UnitController? Best;
        public float BestRank = float.PositiveInfinity;
        private long bestOrder = long.MaxValue;

        public readonly float Reach => reach;

        public void Examine(List<UnitController> units)
        {
            foreach (var unit in units)
            {
                var squared = Vector2.DistanceSquared(unit.GroundPosition, spot);
                if (squared <= reach && (squared < BestRank || (squared == BestRank && unit.GridOrder < bestOrder))
                    && (!validOnly || unit.IsValid()))
                {
                    (Best, BestRank, bestOrder) = (unit, squared, unit.GridOrder);
                }
            }
        }
    }
}
