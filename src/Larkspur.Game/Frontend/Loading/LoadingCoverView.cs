/*
 * Builds the cover that hides scene switches and gives it the SceneLoader that fades it, with the
 * picture in a method of its own.
 */
namespace Larkspur.Game.Frontend;

internal static class LoadingCoverView
{
    public static void Build()
    {
        var screen = Kit.Screen("LoadingCover", Theme.Order.Cover);
        screen.With(Picture());
        // Half a second is the least that SceneLoader's fadeTime allows. The cover starts
        // transparent and lets touches through until a switch is requested.
        var loader = screen.Add(new SceneLoader { canvasGroup = screen.Group(), fadeTime = 0.5f });
        (loader.canvasGroup.Alpha, loader.canvasGroup.BlocksTouches) = (0, false);
    }

    public static Rect Picture()
    {
        // The flower's lower edge lies at 110 - 206 = -96 and the heading's upper edge at -190 +
        // 48 = -142, so the text stays clear even as the flower grows by 8 percent.
        var flower = Kit.Image(Sprites.Get("title/larkspur")).Size(200, 412).CenteredAt(Anchor.Center, 0, 110);
        flower.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(1.08f), scaleSpeed = 1.6f });
        return Kit.Empty("Picture").Fill().With(
            Kit.Painting(Sprites.Get("skills/night-sky")),
            Kit.Icon("title/flower-bed").Size(1080, 520).At(Anchor.Bottom),
            Kit.Rays(900, Theme.LightBlue.WithAlpha(0.3f)).CenteredAt(Anchor.Center, 0, 120),
            flower,
            Kit.Heading("#Loading#").Size(800, 96).CenteredAt(Anchor.Center, 0, -190));
    }
}
