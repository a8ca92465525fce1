namespace Larkspur.Engine;

/// <summary>A half-line; <see cref="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at the given height.</summary>
    public bool TryHitHeight(float height, out Vector3 point)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        var hits = float.IsFinite(distance) && distance >= 0;
        point = hits ? PointAt(distance) : default;
        return hits;
    }
}
