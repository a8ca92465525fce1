namespace Larkspur.Engine.Physics;

/// <summary>Questions about where the colliders are. A layer mask has bit n set for layer n.</summary>
public static class Space
{
    public const int AllLayers = ~0;

    private const float LongestRay = 1000;

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Fills <paramref name="results"/> with the colliders that a sphere touches.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layers = AllLayers)
    {
        results.Clear();
        var query = new Overlap(center, radius, layers, results);
        ColliderGrid.Visit(Box.Around(center.XZ(), new Vector2(2 * radius)), ref query);
    }

    /// <summary>Finds the nearest collider that a ray enters.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, int layers = AllLayers, float maxDistance = LongestRay)
    {
        var query = new Nearest(ray, layers) { Distance = MathF.Min(maxDistance, LongestRay) };
        ColliderGrid.Visit(Box.Between(ray.Origin.XZ(), ray.PointAt(query.Distance).XZ()), ref query);
        hit = query.Found == null ? default : new RayHit(query.Found, ray.PointAt(query.Distance));
        return query.Found != null;
    }

    // Most queries take every layer, and need not visit each collider's object to learn its layer.
    private static bool IsOn(Collider collider, int layers) => layers == AllLayers || (layers & Mask(collider.Owner.Layer)) != 0;

    private readonly struct Overlap(Vector3 center, float radius, int layers, List<Collider> results) : ColliderGrid.IQuery
    {
        public void Examine(ReadOnlySpan<ColliderBucket.Entry> bucket)
        {
            var spot = center.XZ();
            foreach (ref readonly var entry in bucket)
            {
                if (entry.MayTouch(spot, radius) && IsOn(entry.Collider, layers) && entry.Collider.Touches(center, radius))
                {
                    results.Add(entry.Collider);
                }
            }
        }
    }

    private struct Nearest(Ray ray, int layers) : ColliderGrid.IQuery
    {
        public Collider? Found;
        public float Distance;

        public void Examine(ReadOnlySpan<ColliderBucket.Entry> bucket)
        {
            foreach (var (collider, _, _) in bucket)
            {
                if (IsOn(collider, layers) && collider.IsHitBy(ray, out var distance) && distance < Distance)
                {
                    (Found, Distance) = (collider, distance);
                }
            }
        }
    }
}
