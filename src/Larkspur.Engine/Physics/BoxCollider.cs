/*
 * Measure caches half the extents of the enclosing box, and the overlap and ray tests read only
 * those and Center. Setting Size marks a running collider stale, so that the grid measures it
 * again before the next query.
 */
namespace Larkspur.Engine.Physics;

/// <summary>A box that stays aligned with the world's axes: exact at quarter turns, and otherwise the least that holds it.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 halfSize;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = Vector3.One;

    internal override float Reach => MathF.Max(halfSize.X, halfSize.Z);

    internal override void Measure()
    {
        base.Measure();
        var size = Size * Owner.Scale;
        // Sums what each turned edge spans along each world axis: a 2 by 4 footprint turned by 45
        // degrees gets (1.41 + 2.83) / 2 = 2.12 along X and Z.
        halfSize = (Vector3.Abs(Owner.Right * size.X) + Vector3.Abs(Owner.Up * size.Y) + Vector3.Abs(Owner.Forward * size.Z)) / 2;
    }

    internal override bool Touches(Vector3 center, float radius) =>
        Vector3.DistanceSquared(center, Vector3.Clamp(center, Center - halfSize, Center + halfSize)) <= radius * radius;

    internal override bool IsHitBy(Ray ray, out float distance)
    {
        distance = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        // Narrows the ray to the stretch between both faces on each axis: the latest entry and the
        // earliest exit remain.
        for (var axis = 0; axis < 3; axis++)
        {
            var toCenter = Center[axis] - ray.Origin[axis];
            if (ray.Direction[axis] != 0)
            {
                var middle = toCenter / ray.Direction[axis];
                var half = halfSize[axis] / MathF.Abs(ray.Direction[axis]);
                distance = MathF.Max(distance, middle - half);
                exit = MathF.Min(exit, middle + half);
            }
            else if (MathF.Abs(toCenter) > halfSize[axis])
            {
                // A ray parallel to these faces and outside them can never enter.
                return false;
            }
        }

        // An entry beyond the exit is a miss, and a ray that starts inside has a negative entry,
        // so it does not hit either.
        return distance >= 0 && distance <= exit;
    }
}
