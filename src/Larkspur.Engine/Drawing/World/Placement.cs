using System.Runtime.CompilerServices;
namespace Larkspur.Engine.Drawing;

/// <summary>An object's transform from its own space to the world's.</summary>
internal readonly struct Placement(Matrix4x4 toWorld)
{
    private readonly Matrix4x4 toWorld = toWorld;

    public static Placement World => new(Matrix4x4.Identity);

    public Vector3 Position => toWorld.Translation;

    /// <summary>Lays a flat picture on the ground: along local X, and along the one of local Y and Z that shows more from above.</summary>
    public Matrix3x2 Flat
    {
        get
        {
            var (y, z) = (new Vector2(toWorld.M21, toWorld.M23), new Vector2(toWorld.M31, toWorld.M33));
            var up = y.LengthSquared() > z.LengthSquared() ? y : z;
            return new Matrix3x2(toWorld.M11, toWorld.M13, up.X, up.Y, toWorld.M41, toWorld.M43);
        }
    }

    public static Placement Of(SceneObject node) => (node.Parent == null ? World : Of(node.Parent)).Child(node);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Placement Child(SceneObject child)
    {
        var (scale, position) = (child.LocalScale, child.LocalPosition);
        if (child.IsTurned)
        {
            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local.Translation = position;
            return new Placement(local * toWorld);
        }

        // Most objects are only moved, or scaled: each of the parent's axes is scaled, and the origin moved along them.
        var (x, y, z) = (Row(toWorld.M11, toWorld.M12, toWorld.M13), Row(toWorld.M21, toWorld.M22, toWorld.M23), Row(toWorld.M31, toWorld.M32, toWorld.M33));
        var origin = (x * position.X) + (y * position.Y) + (z * position.Z) + Row(toWorld.M41, toWorld.M42, toWorld.M43);
        (x, y, z) = (x * scale.X, y * scale.Y, z * scale.Z);
        return new Placement(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1));
    }

    private static Vector3 Row(float a, float b, float c) => new(a, b, c);
}
