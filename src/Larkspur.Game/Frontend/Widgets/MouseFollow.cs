/*
 * Moves its rect to the finger every frame and derives the scale from the time since the last
 * press, which OnFingerDown resets to zero.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Follows the pointer and dips at each press.</summary>
public sealed class MouseFollow : Widget
{
    private const float PressedScale = 0.8f;
    private const float DownTime = 0.1f;
    private const float UpTime = 0.05f;

    public bool onlyAppearOnClick;

    /// <summary>
    /// Infinity matches neither timed case, so the widget starts at rest.
    /// </summary>
    private float sincePress = float.PositiveInfinity;

    protected override void OnActivate() => Touch.FingerDown += OnFingerDown;

    protected override void OnDeactivate() => Touch.FingerDown -= OnFingerDown;

    protected override void OnFrame()
    {
        Rect.Position = Touch.Finger.Position.WithZ(0);
        // Without onlyAppearOnClick, 0.05 s after a press gives 0.9, and 0.1 s gives 0.8.
        Rect.Scaled(sincePress switch
        {
            < DownTime => onlyAppearOnClick ? PressedScale : float.Lerp(1, PressedScale, sincePress / DownTime),
            < DownTime + UpTime => float.Lerp(PressedScale, 1, (sincePress - DownTime) / UpTime),
            _ => onlyAppearOnClick ? 0 : 1,
        });
        sincePress += Time.RealDelta;
    }

    private void OnFingerDown(Finger finger) => sincePress = 0;
}
