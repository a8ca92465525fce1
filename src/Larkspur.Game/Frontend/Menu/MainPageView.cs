namespace Larkspur.Game.Frontend;

internal static class MainPageView
{
    public static void Build(Rect page, MenuUIManager ui) =>
        page.With(Kit.Backdrop(), Kit.PrimaryButton("Play", () => ui.OnPlayButtonPressed(-1)).At(Anchor.Bottom, 0, 240));
}
