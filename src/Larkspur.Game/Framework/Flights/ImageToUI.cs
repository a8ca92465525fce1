namespace Larkspur.Game.Framework;

/// <summary>
/// One flying reward icon. It moves on real time, by routines of the <see cref="CoroutineRunner"/>,
/// so that neither a hidden parent nor a sweep of all tweens can strand it.
/// </summary>
public sealed class ImageToUI : Widget
{
    private const int SmallestSwerve = 350;
    private const int LargestSwerve = 600;

    public Image image = null!;

    /// <summary>Lifts the icon over pop-ups and bars while it is enabled.</summary>
    public Canvas canvas = null!;

    public float moveTimeExplosion;
    public Curve animationCurveExplosion = Curve.Linear;

    /// <summary>The duration of the flight.</summary>
    public float speedToUI = 1;

    public Curve animationCurveToUI = Curve.Linear;

    private Routine? movement;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    public void SetOverInterface(bool over)
    {
        canvas.Enabled = over;
        canvas.SortOrder = Theme.Order.Effects;
        if (!over)
        {
            Owner.SetAsFirstSibling();
        }
    }

    /// <summary>Flies on beneath a layer that is open over the icon.</summary>
    public void PassUnder(Canvas layer)
    {
        if (canvas.Enabled)
        {
            canvas.SortOrder = Math.Min(canvas.SortOrder, layer.EffectiveOrder - 1);
        }
    }

    public void Scatter(Vector3 to) => StartMoving(Move((Position + to) / 2, to, moveTimeExplosion, animationCurveExplosion));

    /// <summary>Flies to a screen position, reports, and returns to the pool.</summary>
    public void Init(Vector3 destination, Action endCallback) => StartMoving(DoMovementCurved(destination, endCallback));

    private void StartMoving(IEnumerator<Wait> steps)
    {
        movement?.Stop();
        movement = CoroutineRunner.Instance.StartRoutine(steps);
    }

    private IEnumerator<Wait> DoMovementCurved(Vector3 destination, Action endCallback)
    {
        var swerve = Rng.Range(SmallestSwerve, LargestSwerve) * (Rng.Value > 0.5f ? 1 : -1);
        yield return Wait.For(Move(((Position + destination) / 2).OffsetXY(swerve, 0), destination, speedToUI, animationCurveToUI));
        if (!IsGone)
        {
            endCallback();
            Pool.Despawn(this);
        }
    }

    private IEnumerator<Wait> Move(Vector3 control, Vector3 end, float duration, Curve ease)
    {
        var start = Position;
        for (var elapsed = 0f; elapsed < duration && !IsGone;)
        {
            yield return Wait.Frame;
            elapsed += Time.RealDelta;
            Position = Vectors.Bezier(start, control, end, ease.Evaluate(elapsed / duration));
        }
    }
}
