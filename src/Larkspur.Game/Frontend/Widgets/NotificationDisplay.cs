/*
 * Fills one banner and runs its whole showing as a single tween sequence in real time, whose end
 * reports back through the callback.
 */
namespace Larkspur.Game.Frontend;

public sealed class NotificationDisplay : Widget
{
    private const float ParkingGap = 50;

    public Text title = null!;
    public Text description = null!;
    public Image icon = null!;
    public float moveTime = 0.3f;
    public float distanceFromTop = 50;

    /// <summary>Slides in, stays, slides out. The callback also runs when that is cut short.</summary>
    public void Init(Notification notification, Action callback)
    {
        // Parks the banner above the top edge: a height of 168 gives 168 + 50 = 218.
        var initialY = Rect.Size.Y + ParkingGap;
        Rect.AnchoredPosition = new Vector2(0, initialY);
        (title.Value, description.Value) = (notification.Title, notification.Description);
        icon.Sprite = notification.Icon ?? icon.Sprite;
        // The callback hangs on the kill, so the owner hears of every ending and can move on.
        Tweens.Sequence(this)
            .Append(Rect.MoveAnchoredYTo(-distanceFromTop, moveTime).Eased(Ease.OutBack))
            .AppendPause(notification.Duration)
            .Append(Rect.MoveAnchoredYTo(initialY, moveTime).Eased(Ease.InBack))
            .RealTime()
            .OnKill(callback);
    }
}
