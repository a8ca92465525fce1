/*
 * Returns changed copies of a vector; the one passed in stays as it was.
 */
namespace Larkspur.Game.Framework;

public static class Maths
{
    public static Vector3 ReplaceY(this Vector3 vec, float y) => vec with { Y = y };

    public static Vector3 ReplaceZ(this Vector3 vec, float z) => vec with { Z = z };

    public static Vector3 OffsetXY(this Vector3 vec, float x, float y) => vec + new Vector3(x, y, 0);
}
