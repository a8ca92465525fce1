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
    private static readonly List<Collider> Large = [];
    private static List<Collider>?[]? cells;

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
        cells ??= new List<Collider>?[Side * Side];
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            List<Collider>? bucket = null;
            if (collider.IsRunning)
            {
                collider.Measure();
                collider.FiledReach = collider.Reach;
                bucket = collider.Reach > LargestFiledReach ? Large : cells[Cell(collider.Center.Z) * Side + Cell(collider.Center.X)] ??= [];
            }

            if (bucket != collider.Bucket)
            {
                collider.Bucket?.Remove(collider);
                bucket?.Add(collider);
                collider.Bucket = bucket;
            }
        }

        Stale.Clear();
    }

    /// <summary>Shows the query every bucket that may hold a collider reaching into an area of the ground.</summary>
    public static void Visit<TQuery>(Box area, ref TQuery query)
        where TQuery : struct, IQuery
    {
        FileStale();
        query.Examine(Large);
        area = area.Inset(-LargestFiledReach);
        var (left, right, top) = (Cell(area.X), Cell(area.Right), Cell(area.Top));
        for (var row = Cell(area.Y); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (cells![row * Side + column] is { Count: > 0 } bucket)
                {
                    query.Examine(bucket);
                }
            }
        }
    }

    // The border cells also hold everything beyond them.
    private static int Cell(float coordinate) => Math.Clamp(Num.Floor(coordinate / CellSize + Side / 2), 0, Side - 1);

    internal interface IQuery
    {
        void Examine(List<Collider> bucket);
    }
}
