/*
 * Checks the reminders queued for an absent player and the banners shown in the running game,
 * reading the scheduler's pending list and the banners on the stage.
 */
namespace Larkspur.Tests;

public class NotificationTests
{
    [Fact]
    public void Reminders_are_scheduled_a_day_apart_only_while_the_player_is_away()
    {
        using var game = Driver.InMenu();
        var pending = Stage.FindFirst<MyNotificationsManager>()!.Scheduler.Pending;

        Host.NotifyFocus(false);
        // The steps are equal: 47 is 2 × 23.5 and 70.5 is 3 × 23.5, so each reminder falls half an
        // hour earlier in the day than the one before.
        Assert.Equal([23.5, 47, 70.5], pending.Take(3).Select(reminder => reminder.Delay.TotalHours));
        Assert.Equal(
            GameSettings.Instance.notificationSettings.notificationTexts.Select(text => Texts.Get(text)).Order(),
            pending.Select(reminder => reminder.Text).Order());

        Host.NotifyFocus(true);
        Assert.Empty(pending);
    }

    [Fact]
    public void Banners_take_turns_also_in_a_pause_and_when_one_is_cut_short()
    {
        using var game = Driver.InMenu();
        GameManager.PauseTime(true);
        foreach (var title in new[] { "First", "Second", "Third" })
        {
            NotificationManager.Throw!(new Notification(title, "", null, Duration: 1));
        }

        game.Run(1.5f);
        Assert.Equal(["First"], Shown());
        game.Run(0.3f);
        Assert.Equal(["Second"], Shown());
        // Killing the tweens cuts the second banner short; the third must still appear within one
        // step, so the queue cannot hang on an animation that never completes.
        Tweens.KillAll();
        game.Step();
        Assert.Equal(["Third"], Shown());
        game.Run(1.8f);
        Assert.Empty(Shown());

        static List<string> Shown() => Stage.FindAll<NotificationDisplay>().ConvertAll(banner => banner.title.Value);
    }
}
