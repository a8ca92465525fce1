/*
 * Describes how a banner is built and puts the manager that spawns it on a screen of its own.
 */
namespace Larkspur.Game.Frontend;

internal static class NotificationView
{
    private static readonly Template<NotificationDisplay> Banner = new(() =>
    {
        // The display component is added first, so that the parts can be stored in the fields that
        // its Init fills.
        var banner = Kit.Panel().Blocking(false).Size(880, 168).At(Anchor.Top).Named("Banner").Rect.Add<NotificationDisplay>();
        banner.icon = Kit.Image().Size(104);
        banner.title = Kit.Label("", 44).Bold().AlignLeft().OneLine();
        banner.description = Kit.Caption().AlignLeft().OneLine();
        var words = Kit.Column(0, banner.title, banner.description).Grow();
        return banner.Row(Theme.Gap, banner.icon, words).Padding(new Insets(32, 8, 32, 16));
    });

    public static void Build() => Kit.Screen("Banners", Theme.Order.Effects).Add(new NotificationManager { notificationUI = Banner });
}
