/*
 * Turns changes of the host's focus into reminders. Losing focus shuffles the texts and schedules
 * one reminder for each, at growing delays; gaining it clears them all.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Schedules reminders when the player leaves, and takes them back when they return.</summary>
public sealed class MyNotificationsManager : Component
{
    private const string LargeIcon = "icon_0";

    private List<string> _notificationsTexts = [];

    public NotificationScheduler Scheduler { get; } = new();

    private static NotificationSettings Settings => GameSettings.Instance.notificationSettings;

    /// <summary>
    /// Takes a copy, so that the shuffle does not reorder the list in the settings.
    /// </summary>
    protected override void OnFirstFrame() => _notificationsTexts = [.. Settings.notificationTexts];

    protected override void OnActivate() => Host.FocusChanged += OnFocusChanged;

    protected override void OnDeactivate() => Host.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            Scheduler.CancelAll();
            return;
        }

        _notificationsTexts.Shuffle();
        foreach (var (i, text) in _notificationsTexts.Index())
        {
            // Counting from i + 1 keeps the first reminder from being due at once: a spacing of
            // 23.5 hours gives 23.5, 47, 70.5 and so on.
            var delay = TimeSpan.FromHours(Settings.delayBetweenNotificationsInHours * (i + 1));
            Scheduler.Schedule(new ScheduledNotification(Texts.Get(Settings.notificationTitle), Texts.Get(text), delay, LargeIcon));
        }
    }
}
