namespace Larkspur.Game.Frontend;

/// <summary>Stands in for a phone's notification service: a desktop has none, so what is scheduled is only recorded.</summary>
public sealed class NotificationScheduler
{
    private readonly List<ScheduledNotification> pending = [];

    public IReadOnlyList<ScheduledNotification> Pending => pending;

    public void Schedule(ScheduledNotification notification) => pending.Add(notification);

    public void CancelAll() => pending.Clear();
}
