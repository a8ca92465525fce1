namespace Larkspur.Engine;

public static class Rotations
{
    /// <summary>Turns about Z, then X, then Y, in degrees. Euler(90, 0, 0) points local Y up the screen.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Num.DegreesToRadians, x * Num.DegreesToRadians, z * Num.DegreesToRadians);

    /// <summary>Turns something lying on the ground anticlockwise, as the camera sees it.</summary>
    public static Quaternion OnGround(float degrees) => Euler(0, -degrees, 0);

    /// <summary>The rotation whose local Z points along <paramref name="forward"/>, with local Y as near to up as it can be.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        var direction = forward.Normalized();
        var yaw = MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, -MathF.Asin(Math.Clamp(direction.Y, -1f, 1f)), 0);
    }
}
