/*
 * Builds the pop-up with three numbered, illustrated rules and a start button, and gives its group
 * to a HowToPlayController that fades it.
 */
namespace Larkspur.Game.Frontend;

internal static class HowToPlayView
{
    public static void Build()
    {
        var popUp = Kit.PopUp(Kit.Screen("HowToPlay"), "#HowToPlay#", 1000);
        var controller = popUp.Add<HowToPlayController>();
        controller.canvasGroup = popUp.Group;
        popUp.Body.Column(
            Theme.Gap,
            Rule(1, "#HowToBuild#", TutorialPictures.Placing()),
            Rule(2, "#HowToMerge#", TutorialPictures.Merging()),
            Rule(3, "#HowToFight#", TutorialPictures.Fighting()),
            Kit.PrimaryButton("#HowToPlayStart#", Close).Width(520));
        popUp.OnClose(Close);

        // Both the start button and the pop-up's own close must come through here, because
        // Show(false) also raises Done, which starts the basic tutorial.
        void Close() => controller.Show(false);
    }

    private static Rect Rule(int number, string text, Shape picture) => Kit.Column(
        4,
        picture.With(Kit.Shape(Theme.Gold, Kit.Round).Outlined(5).Raised(6).Size(84).CenteredAt(Anchor.TopLeft, 24, -24)
            .With(Kit.Heading($"{number}", 52).Fill(0, 0, 0, 6))),
        Kit.Label(text, 40).Height(116));
}
