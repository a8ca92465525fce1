namespace Larkspur.Engine;

public static class Vectors
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>The direction of the vector, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ(0).Normalized().XY();

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The point as seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>Lays a point seen from above on the ground, at the given height.</summary>
    public static Vector3 OnGround(this Vector2 vector, float height = 0) => new(vector.X, height, vector.Y);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    public static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t)
    {
        var u = 1 - t;
        return u * u * start + 2 * u * t * control + t * t * end;
    }

    public static Vector3 Bezier(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, float t)
    {
        var u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
    }
}
