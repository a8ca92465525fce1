/*
 * Builds the two screens of fusing gear: the forge overlay with its hammering smithy, and the
 * pop-up that lists the result. Build hands its parts to PopUpForgeController and returns nothing,
 * while BuildResult returns the FuseResult for the caller to use.
 */
namespace Larkspur.Game.Meta;

internal static class ForgeView
{
    public static void Build(Rect parent)
    {
        var overlay = Kit.Layer(parent, "Forge");

        // Above the result, which opens while the forge is still fading.
        overlay.Add<Canvas>().SortOrder = Theme.Order.PopUp + 1;
        overlay.Add<Overlay>();
        var picture = Kit.Empty("Smithy").CenteredAt(Anchor.Center, 0, 80).Add(new ForgePicture { PixelsPerUnit = 1.5f });
        picture.Show(Sprites.Get("pictures/forge"));
        // Placed inside the picture, so the sparks keep their spot relative to it.
        picture.sparks = Kit.Sparkles().CenteredAt(Anchor.Center, 190, -20).In(picture);
        overlay.With(
            Kit.Dimmer().Tint(Theme.DeepNight.WithAlpha(0.94f)),
            Kit.Rays(1500, Theme.Orange).CenteredAt(Anchor.Center, 0, 60),
            picture,
            Kit.Title("#Forging#").Size(900, 120).CenteredAt(Anchor.Center, 0, -380));
        // Comes last, when the picture already has the sprite and sparks that hammering needs.
        overlay.Add(new PopUpForgeController { canvasGroup = overlay.Group(), picture = picture });
    }

    public static FuseResult BuildResult(Rect parent)
    {
        var popUp = Kit.PopUp(parent, "#FuseResultTitle#", 1000, Theme.Orange).ShownByActivation();
        var result = popUp.Add<FuseResult>();
        result.tallestList = 940;
        // The grid is made before the list that scrolls it, and result keeps both.
        result.contentHolder = Kit.Grid(4, new Vector2(GearTiles.Size), Theme.Gap).Padding(Theme.Gap);
        result.list = Kit.ScrollList(0, result.contentHolder).Height(224);
        popUp.Body.Column(
            Theme.Gap,
            Kit.Label("#FuseResultText#"),
            Kit.Inset().Column(0, result.list),
            Kit.PrimaryButton("#FuseResultClose#", result.Close));
        // The pop-up's own way of closing runs the same Close as the button.
        popUp.OnClose(result.Close);
        return result;
    }
}
