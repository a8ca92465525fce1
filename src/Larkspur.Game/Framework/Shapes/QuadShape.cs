/*
 * Turns an origin, a direction and two edges into four ground corners once, in the constructor,
 * and answers Contains by testing the two triangles they form. Subclasses only choose the
 * distances and half widths of the near and far edge.
 */
namespace Larkspur.Game.Framework;

/// <summary>A four-cornered area, symmetric about a direction. Without a direction along the ground it contains nothing.</summary>
public abstract class QuadShape : IShape
{
    private const float SmallestDeterminant = 0.0001f;

    private readonly Vector2[] corners;

    /// <summary>Each edge is given by its distance from the origin along the direction and by half its width.</summary>
    protected QuadShape(Vector3 origin, Vector3 directionXZ, (float Distance, float Half) near, (float Distance, float Half) far) =>
        corners = ComputeCorners(origin.XZ(), directionXZ.XZ().Normalized(), near, far);

    public bool Contains(Vector3 point) => PointInQuad(point.XZ(), corners[0], corners[1], corners[2], corners[3]);

    /// <summary>
    /// Corners run round the outline, which the split in PointInQuad relies on. For origin (0, 0),
    /// direction (0, 1), near (-1, 2) and far (1, 2) they are (-2, -1), (2, -1), (2, 1) and (-2,
    /// 1).
    /// </summary>
    private static Vector2[] ComputeCorners(
        Vector2 origin, Vector2 direction, (float Distance, float Half) near, (float Distance, float Half) far)
    {
        var side = new Vector2(direction.Y, -direction.X);
        var (start, end) = (origin + direction * near.Distance, origin + direction * far.Distance);
        return [start - side * near.Half, start + side * near.Half, end + side * far.Half, end - side * far.Half];
    }

    private static bool PointInQuad(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        PointInTriangle(p, a, b, c) || PointInTriangle(p, a, c, d);

    private static bool PointInTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (bb, bc, cc) = (Vector2.Dot(ab, ab), Vector2.Dot(ab, ac), Vector2.Dot(ac, ac));
        var (bp, cp) = (Vector2.Dot(ab, ap), Vector2.Dot(ac, ap));
        // Equals four times the squared area, so a triangle smaller than about 0.005 contains
        // nothing and the divisions below never meet zero.
        var determinant = bb * cc - bc * bc;
        if (MathF.Abs(determinant) < SmallestDeterminant)
        {
            return false;
        }

        // The weights solve p = a + weightB * ab + weightC * ac; neither may be negative nor their
        // sum exceed 1, and equality keeps the edges inside, whichever way the corners turn.
        var weightC = (bb * cp - bc * bp) / determinant;
        var weightB = (cc * bp - bc * cp) / determinant;
        return weightC >= 0 && weightB >= 0 && weightB + weightC <= 1;
    }
}
