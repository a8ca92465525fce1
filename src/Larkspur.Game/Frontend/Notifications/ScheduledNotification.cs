/*
 * One reminder, due after a span of time rather than at a clock time.
 */
namespace Larkspur.Game.Frontend;

public sealed record ScheduledNotification(string Title, string Text, TimeSpan Delay, string LargeIcon);
