/*
 * Hides the perk cards while a finger holds this button and brings them back on release. It
 * listens to touches on the whole screen while active, and calls HidePerks only when the pressed
 * state changes.
 */
namespace Larkspur.Game.Perks;

/// <summary>While it is held, the cards make way for the board.</summary>
public sealed class ShowHidePerksButtonController : Widget
{
    private bool isPressed;

    protected override void OnActivate()
    {
        Touch.FingerDown += OnFingerDown;
        Touch.FingerUp += OnFingerUp;
    }

    protected override void OnDeactivate()
    {
        Touch.FingerDown -= OnFingerDown;
        Touch.FingerUp -= OnFingerUp;
    }

    /// <summary>
    /// Any new touch decides the state, so a second finger landing elsewhere also ends the peek.
    /// </summary>
    private void OnFingerDown(Finger finger) => SetPressed(Canvas.ControlAt(finger.Position)?.Rect == Rect);

    /// <summary>
    /// Counts wherever the finger is lifted, so sliding off the button cannot leave the cards
    /// hidden.
    /// </summary>
    private void OnFingerUp(Finger finger) => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (pressed != isPressed)
        {
            isPressed = pressed;
            RewardChoiceUIManager.Instance.HidePerks(pressed);
        }
    }
}
