/*
 * Holds a number within its bounds and mirrors it in the fill and handle. Presses and drags both
 * become assignments to Value, which clamps, redraws and then raises ValueChanged only on a real
 * change.
 */
namespace Larkspur.Engine.UI;

/// <summary>A value between two bounds, shown by a fill and, if it has one, by a handle that the finger drags.</summary>
public class Slider : Control
{
    private float current;

    public event Action<float>? ValueChanged;

    public Graphic? Fill { get; set; }

    public Rect? Handle { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            // In this order crossed bounds yield MinValue, where Math.Clamp would throw.
            current = Math.Max(MinValue, Math.Min(value, MaxValue));
            Refresh();
            if (current != previous)
            {
                ValueChanged?.Invoke(current);
            }
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (current - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>
    /// Drags are offered from the touched rect upwards, so a slider inside a scroll view gets them
    /// first.
    /// </summary>
    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPress(Vector2 position) => OnDrag(position);

    /// <summary>
    /// Local x is measured from the pivot: 50 on a 200-wide rect with pivot 0.5 gives 0.25 + 0.5 =
    /// 0.75.
    /// </summary>
    protected internal override void OnDrag(Vector2 position) =>
        Value = float.Lerp(MinValue, MaxValue, (Rect.ScreenToLocal(position).X / Rect.Size.X) + Rect.Pivot.X);

    protected override void OnActivate() => Refresh();

    private void Refresh()
    {
        Fill?.FillAmount = NormalizedValue;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
        }
    }
}
