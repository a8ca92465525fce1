namespace Larkspur.Game.Framework;

public sealed class CircleShape(Vector3 center, float radius) : IShape
{
    public bool Contains(Vector3 point) => Vector2.DistanceSquared(point.XZ(), center.XZ()) <= radius * radius;
}
