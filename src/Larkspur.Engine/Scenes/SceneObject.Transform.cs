namespace Larkspur.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private bool isTurned;

    // How many components at or below this object want to hear of moves; most branches have none and are skipped.
    private int followersBelow;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            NoteMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            isTurned = !value.IsIdentity;
            NoteMoved();
        }
    }

    /// <summary>Whether <see cref="LocalRotation"/> turns anything.</summary>
    internal bool IsTurned => isTurned;

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            NoteMoved();
        }
    }

    /// <summary>Whether a component at or below this object hears of its moves.</summary>
    internal bool HasFollowers => followersBelow > 0;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : isTurned ? Parent.Rotation * localRotation : Parent.Rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down, axis by axis.</summary>
    public Vector3 Scale
    {
        get => Parent == null ? localScale : Parent.Scale * localScale;
        private set => LocalScale = Parent == null ? value : Unscale(value, Parent.Scale);
    }

    /// <summary>The world direction of local Z.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The world direction of local X.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The world direction of local Y.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var point = localPoint;
        for (var node = this; node != null; node = node.Parent)
        {
            point *= node.localScale;
            point = (node.isTurned ? Vector3.Transform(point, node.localRotation) : point) + node.LocalPosition;
        }

        return point;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Unscale(isTurned ? Vector3.Transform(point, Quaternion.Inverse(localRotation)) : point, localScale);
    }

    internal void CountFollowers(int change)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node.followersBelow += change;
        }
    }

    // An axis squashed to nothing is passed through, so that a pop-in from scale 0 never breeds NaN.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? value.X : value.X / scale.X,
        scale.Y == 0 ? value.Y : value.Y / scale.Y,
        scale.Z == 0 ? value.Z : value.Z / scale.Z);

    private void NoteMoved()
    {
        if (followersBelow == 0)
        {
            return;
        }

        foreach (var component in components)
        {
            component.OnMoved();
        }

        foreach (var child in children)
        {
            child.NoteMoved();
        }
    }
}
