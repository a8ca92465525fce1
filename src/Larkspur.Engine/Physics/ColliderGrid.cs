namespace Larkspur.Engine.Physics;

/// <summary>
/// Files the running colliders by the ground cell of their centre, so that a query reads only its neighbourhood.
/// Moves are noted as they happen and filed before the next query, so no query sees an old position.
/// </summary>
internal static class ColliderGrid
{
    private const float CellSize = 2;
    private const int Side = 96;

    // Anything wider would widen every query; such colliders are few, and are always tested.
    private const float LargestFiledReach = 2;

    private static readonly List<Collider> Stale = [];
    private static ColliderBucket? large;
    private static ColliderBucket?[]? cells;

    public static void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            Stale.Add(collider);
        }
    }

    public static void FileStale()
    {
        large ??= new ColliderBucket();
        cells ??= new ColliderBucket?[Side * Side];
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            ColliderBucket? bucket = null;
            if (collider.IsRunning)
            {
                collider.Measure();
                bucket = collider.Reach > LargestFiledReach
                    ? large
                    : cells[Cell(collider.Center.Z) * Side + Cell(collider.Center.X)] ??= new ColliderBucket();
            }

            if (bucket != collider.Bucket)
            {
                collider.Bucket?.Remove(collider);
                bucket?.Add(collider);
                collider.Bucket = bucket;
            }

            bucket?.Update(collider);
        }

        Stale.Clear();
    }

    /// <summary>Shows the query every bucket that may hold a collider reaching into an area of the ground.</summary>
    public static void Visit<TQuery>(Box area, ref TQuery query)
        where TQuery : struct, IQuery
    {
        FileStale();
        query.Examine(large!.Entries);
        var wide = area.Inset(-LargestFiledReach);
        var (left, right, top) = (Cell(wide.X), Cell(wide.Right), Cell(wide.Top));
        for (var row = Cell(wide.Y); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (cells![row * Side + column] is { Entries.IsEmpty: false } bucket && MayReach(bucket, row, column, area))
                {
                    query.Examine(bucket.Entries);
                }
            }
        }
    }

    // Most cells hold only narrow colliders, which reach an area only from a cell beside it.
    private static bool MayReach(ColliderBucket bucket, int row, int column, Box area)
    {
        if (row is 0 or Side - 1 || column is 0 or Side - 1)
        {
            return true;
        }

        var cell = new Box((column - (Side / 2)) * CellSize, (row - (Side / 2)) * CellSize, CellSize, CellSize).Inset(-bucket.Reach);
        return cell.X <= area.Right && area.X <= cell.Right && cell.Y <= area.Top && area.Y <= cell.Top;
    }

    // The border cells also hold everything beyond them.
    private static int Cell(float coordinate) => Math.Clamp(Num.Floor(coordinate / CellSize + Side / 2), 0, Side - 1);

    internal interface IQuery
    {
        void Examine(ReadOnlySpan<ColliderBucket.Entry> bucket);
    }
}
