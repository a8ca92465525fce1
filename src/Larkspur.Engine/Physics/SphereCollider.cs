/*
 * Measure caches the scaled radius, which the tests here and the grid's own entries use, so a
 * query sees a new Radius or scale only after the grid has measured again.
 */
namespace Larkspur.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private float worldRadius;

    /// <summary>Grows with the largest scale of the owner.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = 0.5f;

    internal override float Reach => worldRadius;

    internal override float SphereRadius => worldRadius;

    internal override void Measure()
    {
        base.Measure();
        var scale = Vector3.Abs(Owner.Scale);
        worldRadius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    internal override bool Touches(Vector3 center, float radius) =>
        Vector3.DistanceSquared(center, Center) <= (radius + worldRadius) * (radius + worldRadius);

    internal override bool IsHitBy(Ray ray, out float distance)
    {
        var along = Vector3.Dot(Center - ray.Origin, ray.Direction);
        var halfChordSquared = worldRadius * worldRadius - Vector3.DistanceSquared(ray.PointAt(along), Center);
        // With the centre 5 ahead and radius 1, a ray through the centre enters at 5 - 1 = 4. A
        // ray that passes wide gives the root of a negative number, which is not a number and
        // fails the comparison below.
        distance = along - MathF.Sqrt(halfChordSquared);
        return distance >= 0;
    }
}
