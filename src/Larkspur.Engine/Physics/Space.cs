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
        var listing = new Listing(results);
        VisitOverlaps(center, radius, ref listing, layers);
    }

    /// <summary>Shows each collider that a sphere touches to a visitor, in the order that <see cref="OverlapSphere"/> lists them.</summary>
    public static void VisitOverlaps<TVisitor>(Vector3 center, float radius, ref TVisitor visitor, int layers = AllLayers)
        where TVisitor : struct, IOverlapVisitor
    {
        var query = new Overlap<TVisitor>(center, radius, layers) { Visitor = visitor };
        ColliderGrid.Visit(Box.Around(center.XZ(), new Vector2(2 * radius)), ref query);
        visitor = query.Visitor;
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

    /// <summary>Hears of the colliders that a query finds; a struct, so that a query in every frame makes no list.</summary>
    public interface IOverlapVisitor
    {
        void Visit(Collider collider);
    }

    private readonly struct Listing(List<Collider> results) : IOverlapVisitor
    {
        public void Visit(Collider collider) => results.Add(collider);
    }

    private struct Overlap<TVisitor>(Vector3 center, float radius, int layers) : ColliderGrid.IQuery
        where TVisitor : struct, IOverlapVisitor
    {
        public TVisitor Visitor;

        public void Examine(ReadOnlySpan<ColliderBucket.Entry> bucket)
        {
            var spot = center.XZ();
            foreach (ref readonly var entry in bucket)
            {
                if (entry.MayTouch(spot, radius) && IsOn(entry.Collider, layers) && entry.Collider.Touches(center, radius))
                {
                    Visitor.Visit(entry.Collider);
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
