/*
 * Queues what arrives through the static Throw and shows it in order of arrival. Each banner's end
 * calls Next, which frees the banner and starts the following one.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Shows banners at the top of the screen, one at a time.</summary>
public sealed class NotificationManager : Component
{
    /// <summary>
    /// Null while no manager is subscribed, so callers must allow for that.
    /// </summary>
    public static Action<Notification>? Throw;

    public Template<NotificationDisplay> notificationUI = null!;

    private readonly Queue<Notification> notifQueue = [];
    private NotificationDisplay? currentNotification;

    protected override void OnActivate() => Throw += RegisterNotification;

    protected override void OnDeactivate() => Throw -= RegisterNotification;

    private void RegisterNotification(Notification notification)
    {
        notifQueue.Enqueue(notification);
        ShowNotification();
    }

    private void ShowNotification()
    {
        if (currentNotification == null && notifQueue.TryDequeue(out var notification))
        {
            currentNotification = Pool.Spawn(notificationUI, Owner);
            currentNotification.Init(notification, Next);
        }
    }

    private void Next()
    {
        Pool.Despawn(currentNotification!);
        // Must be cleared before ShowNotification, whose guard would otherwise leave the rest of
        // the queue waiting.
        currentNotification = null;
        ShowNotification();
    }
}
