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
    /// <param name="triggersOnly">Passes by the others unseen.</param>
    public static void VisitOverlaps<TVisitor>(Vector3 center, float radius, ref TVisitor visitor, int layers = AllLayers, bool triggersOnly = false)
        where TVisitor : struct, IOverlapVisitor
    {
        var query = new Overlap<TVisitor>(center, radius, layers, triggersOnly) { Visitor = visitor };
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

    private static bool IsOn(int layer, int layers) => layers == AllLayers || (layers & Mask(layer)) != 0;

    /// <summary>Hears of the colliders that a query finds; a struct, so that a query in every frame makes no list.</summary>
    public interface IOverlapVisitor
    {
        /// <param name="center">The collider's centre in the world, which its object's position is when it has no offset.</param>
        void Visit(Collider collider, Vector3 center);
    }

    private readonly struct Listing(List<Collider> results) : IOverlapVisitor
    {
        public void Visit(Collider collider, Vector3 center) => results.Add(collider);
    }

    // What a crowd asks most is answered from the grid's own entries, without a visit to each collider.
    private struct Overlap<TVisitor>(Vector3 center, float radius, int layers, bool triggersOnly) : ColliderGrid.IQuery
        where TVisitor : struct, IOverlapVisitor
    {
        public TVisitor Visitor;

        public void Examine(ReadOnlySpan<ColliderBucket.Entry> bucket)
        {
            var spot = center.XZ();
            foreach (ref readonly var entry in bucket)
            {
                if (entry.MayTouch(spot, radius) && (entry.IsTrigger || !triggersOnly) && IsOn(entry.Layer, layers) && entry.Touches(center, radius))
                {
                    Visitor.Visit(entry.Collider, entry.Center);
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
            foreach (var (collider, _, _, _, _, layer) in bucket)
            {
                if (IsOn(layer, layers) && collider.IsHitBy(ray, out var distance) && distance < Distance)
                {
                    (Found, Distance) = (collider, distance);
                }
            }
        }
    }
}
