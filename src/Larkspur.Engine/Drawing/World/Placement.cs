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

    public Placement Child(SceneObject child)
    {
        var local = Matrix4x4.CreateScale(child.LocalScale);
        if (!child.LocalRotation.IsIdentity)
        {
            local *= Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        }

        local.Translation = child.LocalPosition;
        return new Placement(local * toWorld);
    }
}
