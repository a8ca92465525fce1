namespace Larkspur.Engine.UI;

/// <summary>Moves a content rect within its parent, the viewport: by drag, with inertia and a rubber edge, or by wheel.</summary>
public class ScrollView : Control
{
    private const float Friction = 2.6f;
    private const float Spring = 14;
    private const float Stretchiness = 0.35f;
    private const float RestSpeed = 8;
    private const float WheelStep = 180;
    private const float WheelEase = 18;

    private Vector2 dragPointerStart;
    private Vector2 dragContentStart;
    private Vector2 lastPosition;
    private Vector2 wheelTravel;

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Rect Content { get; set; } = null!;

    public Rect Viewport => (Rect)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom-left corner and (1, 1) its top-right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Limits();
            var travelled = max - Content.AnchoredPosition;
            var range = max - min;
            return new Vector2(range.X > 0 ? travelled.X / range.X : 0, range.Y > 0 ? travelled.Y / range.Y : 0);
        }

        set
        {
            Content.RebuildLayout();
            var (min, max) = Limits();
            Content.AnchoredPosition += (max - ((max - min) * value) - Content.AnchoredPosition) * Axes;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = wheelTravel = Vector2.Zero;

    /// <summary>Centres an item in the viewport at once, as far as the content allows.</summary>
    public void CenterOn(Rect item)
    {
        StopMovement();
        NormalizedPosition = PositionCentering(item);
    }

    /// <summary>The normalised position that comes nearest to centring an item.</summary>
    public Vector2 PositionCentering(Rect item)
    {
        Content.RebuildLayout();

        // From parent to parent rather than by way of the screen, which a page that grows from nothing does not cover yet.
        var point = item.LocalBox.Center;
        for (var rect = item; rect is not null && rect != Content; rect = rect.Parent as Rect)
        {
            point = Vector2.Transform(point, rect.ToParent);
        }

        return PositionCentering(point - Content.LocalBox.Min);
    }

    /// <summary>The normalised position that comes nearest to centring a point measured from the content's bottom-left corner.</summary>
    public Vector2 PositionCentering(Vector2 point)
    {
        var (min, max) = Limits();
        var range = (max - min) * Axes;
        var centred = Vector2.Clamp(((point * Content.LocalScale.XY()) - (Viewport.Size / 2)) / range, Vector2.Zero, Vector2.One);
        return new Vector2(range.X > 0 ? centred.X : NormalizedPosition.X, range.Y > 0 ? centred.Y : NormalizedPosition.Y);
    }

    protected internal override bool TakesDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    protected internal override void OnDragStart(Vector2 position)
    {
        IsDragging = true;
        dragPointerStart = Viewport.ScreenToLocal(position);
        dragContentStart = Content.AnchoredPosition;
    }

    protected internal override void OnDrag(Vector2 position)
    {
        var wanted = dragContentStart + ((Viewport.ScreenToLocal(position) - dragPointerStart) * Axes);
        Content.AnchoredPosition = wanted - (Overshoot(wanted) * (1 - Stretchiness));
    }

    protected internal override void OnDragEnd() => IsDragging = false;

    protected internal override bool OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
        return true;
    }

    /// <summary>Lets a drag or a glide go on from where the content now is, after code has moved it.</summary>
    protected void RebaseDrag()
    {
        lastPosition = dragContentStart = Content.AnchoredPosition;
        dragPointerStart = Viewport.ScreenToLocal(Touch.Finger.Position);
    }

    protected override void OnDeactivate()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var step = Time.RealDelta;
        Content.RebuildLayout();
        if (!IsDragging)
        {
            Glide(step);
        }
        else if (step > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / step, Math.Min(1, step * 20));
        }

        if (Content.AnchoredPosition != lastPosition)
        {
            lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private void Glide(float step)
    {
        var position = Content.AnchoredPosition + (Velocity * Axes * step);
        if (wheelTravel != Vector2.Zero)
        {
            var turn = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * (1 - MathF.Exp(-WheelEase * step));
            wheelTravel -= turn;
            position += turn - Overshoot(position + turn);
        }

        var overshoot = Overshoot(position);
        position -= overshoot.Length() < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * step));
        Velocity *= MathF.Exp(-(overshoot == Vector2.Zero ? Friction : Spring * 2) * step);
        if (Velocity.Length() < RestSpeed)
        {
            Velocity = Vector2.Zero;
        }

        Content.AnchoredPosition = position;
    }

    private Vector2 Overshoot(Vector2 position)
    {
        var (min, max) = Limits();
        return (position - Vector2.Clamp(position, min, max)) * Axes;
    }

    /// <summary>The range of the content's anchored position. Content smaller than the viewport rests at the side of its pivot.</summary>
    private (Vector2 Min, Vector2 Max) Limits()
    {
        var size = Vector2.Max(Content.Size * new Vector2(Content.LocalScale.X, Content.LocalScale.Y), Viewport.Size);
        var max = (size * Content.Pivot) - (Viewport.Size * Content.AnchorPoint);
        return (max - (size - Viewport.Size), max);
    }
}
