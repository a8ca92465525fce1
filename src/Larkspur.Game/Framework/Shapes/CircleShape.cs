/*
 * Tests a point against a disc on the ground, comparing squared distances to spare a square root.
 */
namespace Larkspur.Game.Framework;

public sealed class CircleShape(Vector3 center, float radius) : IShape
{
    public Vector3 Center => center;

    public float Radius => radius;

    public bool Contains(Vector3 point) => Vector2.DistanceSquared(point.XZ(), center.XZ()) <= radius * radius;
}
