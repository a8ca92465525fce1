namespace Larkspur.Engine.UI;

/// <summary>
/// A scene object with a rectangle. Its anchors are fractions of the parent's rectangle: where they coincide the rect has a size of
/// its own, and where they differ it stretches with the parent. On a screen canvas its position is a screen position.
/// </summary>
public sealed partial class Rect(string name, SceneObject? parent = null) : SceneObject(name, parent), IWidget
{
    /// <summary>How far a laid-out item's decorations may reach beyond its rect, as a badge on a tile's corner does.</summary>
    private const float Overhang = 240;

    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 sizeDelta;

    Rect IWidget.Rect => this;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            Resolve();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            Resolve();
        }
    }

    /// <summary>The point of the rect, as fractions of its size, that its position refers to and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => SetLayoutInput(ref field, value); } = Anchor.Center;

    /// <summary>The offset of the pivot from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors. Changing an axis ends its automatic size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            AutoWidth &= value.X == sizeDelta.X;
            AutoHeight &= value.Y == sizeDelta.Y;
            sizeDelta = value;
            Resolve();
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>The turn in the plane of the screen, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Look Look { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(Origin + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - Origin;
            base.LocalPosition = value;
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Box LocalBox => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>
    /// The rect with the room that its decorations may take beyond it. A branch that stays near, as a layout's items do, is passed by
    /// under a mask where this is out of sight or far from the finger, so that a long list costs no more than the part of it in view.
    /// </summary>
    internal Box Reach => LocalBox.Inset(-Overhang);

    /// <summary>The upright box on the screen that holds the rect.</summary>
    public Box ScreenBox => Bounds(LocalBox, ToScreen);

    /// <summary>The product of the alphas of the canvas groups at and above this rect.</summary>
    public float Opacity => (Running<CanvasGroup>()?.Alpha ?? 1) * ((Parent as Rect)?.Opacity ?? 1);

    internal bool LetsTouchesIn => Running<CanvasGroup>() is not { BlocksTouches: false } && (Parent as Rect)?.LetsTouchesIn != false;

    /// <summary>Who is next offered a touch that this rect has no use for. It never leaves its canvas.</summary>
    internal Rect? TouchParent => Running<Canvas>() is null ? Parent as Rect : null;

    /// <summary>The point between the anchors from which the anchored position is measured, as fractions of the parent.</summary>
    internal Vector2 AnchorPoint => anchorMin + ((anchorMax - anchorMin) * Pivot);

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (!LocalRotation.IsIdentity)
            {
                // The rotation as seen from the front, so that a turn about X or Y flips the rect like a card.
                var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
                matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
            }

            matrix.Translation = Origin + AnchoredPosition;
            return matrix;
        }
    }

    internal Matrix3x2 ToScreen => Parent is Rect outer ? ToParent * outer.ToScreen : ToParent;

    private Vector2 Origin => Parent is Rect outer ? (AnchorPoint - outer.Pivot) * outer.Size : Vector2.Zero;

    private Vector2 AnchorSpan => Parent is Rect outer ? (anchorMax - anchorMin) * outer.Size : Vector2.Zero;

    public void SetWidth(float width)
    {
        AutoWidth = false;
        SizeDelta = sizeDelta with { X = width - AnchorSpan.X };
    }

    public void SetHeight(float height)
    {
        AutoHeight = false;
        SizeDelta = sizeDelta with { Y = height - AnchorSpan.Y };
    }

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Whether a screen point lies in the rect, whatever covers it.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && LocalBox.Contains(Vector2.Transform(point, inverse));

    internal static Box Bounds(Box box, in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * box.Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * box.Height);
        return Box.Around(Vector2.Transform(box.Center, matrix), across + up);
    }

    /// <summary>Whether the branch keeps within its <see cref="Reach"/>: an item of its parent's layout, or a rect without children.</summary>
    internal bool StaysNear(bool parentLaidOut) => (parentLaidOut && !IgnoreLayout) || Children.Count == 0;

    /// <summary>The first component of a kind, unless it is switched off.</summary>
    internal T? Running<T>()
        where T : Component => Get<T>() is { Enabled: true } component ? component : null;

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnParentChanged() => Resolve();

    private void Resolve()
    {
        var size = AnchorSpan + sizeDelta;
        if (size == Size)
        {
            return;
        }

        Size = size;
        InvalidateLayout();
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Rect)?.Resolve();
        }
    }
}
