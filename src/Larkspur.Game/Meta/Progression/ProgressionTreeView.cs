/*
 * Builds the progression tree's pop-up and the template for its buttons. ProgressionTree runs Step
 * for each button on its first frame, and a step starts in its locked look: dusk face and links,
 * faded icon, hidden gate and details. UpgradeButton, LevelIndicator and the tree later recolour
 * or reveal these parts, so Step must assign them before it returns.
 */
namespace Larkspur.Game.Meta;

internal static class ProgressionTreeView
{
    private const float RowHeight = 224;

    /// <summary>From the left edge of the list to the chain.</summary>
    private const float ChainX = 320;

    public static PopUp Build(Rect screen)
    {
        var popUp = Kit.PopUp(screen, "#ProgressionTree#").ShownByActivation();
        var tree = popUp.Add<ProgressionTree>();
        tree.buttonTemplate = new Template<UpgradeButton>(Step);
        tree.scrollRect = Kit.Scroll<ScrollView>(fromBottom: true).Fill(8);
        // Rows have no gap, so that the links of neighbours meet, and they run upward from the
        // first button.
        tree.scrollRect.Content.Column(0).Require<ColumnLayout>().BottomUp = true;
        var sky = Kit.Empty("Sky").Fill(5).Masked(24).With(Kit.Icon("skills/night-sky").Size(792, 1408).At(Anchor.Bottom));
        popUp.Body.With(Kit.NightInset().Outlined(5).Height(1240).With(sky, tree.scrollRect));
        return popUp.OnClose(() => popUp.Rect.SetActive(false));
    }

    private static UpgradeButton Step()
    {
        var row = Kit.Empty("Step").Height(RowHeight);
        var step = row.Add<UpgradeButton>();
        (step.unlockButtonColor, step.unlockColorLink, step.nextButtonColor) = (Theme.Gold, Theme.Orange, Theme.Teal);
        step.linkDown = Link(-1).In(row);
        step.linkUp = Link(1).In(row);

        var face = Kit.Shape(Theme.Dusk, 44).Outlined().Raised(12, 8).Size(152).CenteredAt(Anchor.Left, ChainX).In(row);
        (step.buttonImage, step.button) = (face, Kit.Tappable(face));
        step.icon = Kit.Image().Fill(24, 20, 24, 28).Tint(Color.White.WithAlpha(0.55f)).In(face);

        var gate = Kit.Badge("", textSize: 34).At(Anchor.Left, 24).In(row).Hidden();
        var indicator = step.lvlIndicator = gate.Rect.Add<LevelIndicator>();
        (indicator.imageLvlIndicator, indicator.levelText) = (gate.Ground, gate.Label);
        (indicator.unlockedColor, indicator.lockedColor) = (Theme.Green, Theme.Dusk);

        // The button calls back into this very step, so the component has to exist before its
        // widgets are made.
        var unlock = Kit.GreenButton("", step.UnlockProgression).Small(240).Named("UnlockStep");
        (step.unlockButton, step.priceText) = (unlock.Rect, unlock.Label);
        step.detailsText = Kit.Label().Bold().OneLine().Height(52);
        step.detailsTextContainer = Kit.Panel().Width(320).At(Anchor.Right, -24).In(row).Hidden()
            .Column(8, step.detailsText, unlock).Padding(new Insets(16, 16, 16, 28)).Rect;
        return step;
    }

    /// <summary>
    /// Each link covers half a row: it is 112 high and shifted 56 down or up, so one row's upper
    /// half meets the next row's lower half.
    /// </summary>
    private static Shape Link(int direction) =>
        Kit.Shape(Theme.Dusk).Size(28, RowHeight / 2).CenteredAt(Anchor.Left, ChainX, direction * RowHeight / 4);
}
