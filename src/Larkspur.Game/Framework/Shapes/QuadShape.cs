namespace Larkspur.Game.Framework;

/// <summary>A four-cornered area, symmetric about a direction. Without a direction along the ground it contains nothing.</summary>
public abstract class QuadShape : IShape
{
    private const float SmallestDeterminant = 0.0001f;

    private readonly Vector2 nearLeft;
    private readonly Vector2 nearRight;
    private readonly Vector2 farRight;
    private readonly Vector2 farLeft;

    /// <summary>Each edge is given by its distance from the origin along the direction and by half its width.</summary>
    protected QuadShape(Vector3 origin, Vector3 directionXZ, (float Distance, float Half) near, (float Distance, float Half) far)
    {
        var direction = directionXZ.XZ().Normalized();
        var side = new Vector2(direction.Y, -direction.X);
        nearLeft = origin.XZ() + direction * near.Distance - side * near.Half;
        nearRight = origin.XZ() + direction * near.Distance + side * near.Half;
        farRight = origin.XZ() + direction * far.Distance + side * far.Half;
        farLeft = origin.XZ() + direction * far.Distance - side * far.Half;
    }

    public bool Contains(Vector3 point) =>
        PointInTriangle(point.XZ(), nearLeft, nearRight, farRight) || PointInTriangle(point.XZ(), nearLeft, farRight, farLeft);

    private static bool PointInTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (bb, bc, cc) = (Vector2.Dot(ab, ab), Vector2.Dot(ab, ac), Vector2.Dot(ac, ac));
        var (bp, cp) = (Vector2.Dot(ab, ap), Vector2.Dot(ac, ap));
        var determinant = bb * cc - bc * bc;
        if (MathF.Abs(determinant) < SmallestDeterminant)
        {
            return false;
        }

        var weightC = (bb * cp - bc * bp) / determinant;
        var weightB = (cc * bp - bc * cp) / determinant;
        return weightC >= 0 && weightB >= 0 && weightB + weightC <= 1;
    }
}
