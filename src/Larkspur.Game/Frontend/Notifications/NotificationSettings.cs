/*
 * Holds the wording and spacing of the reminders; the spacing must be positive, since each delay
 * is a multiple of it.
 */
namespace Larkspur.Game.Frontend;

public sealed class NotificationSettings : IChecked
{
    public string notificationTitle = "Project name";
    public List<string> notificationTexts = [];
    public float delayBetweenNotificationsInHours = 23.5f;

    public void Check(DataCheck check) => check.Positive(delayBetweenNotificationsInHours);
}
