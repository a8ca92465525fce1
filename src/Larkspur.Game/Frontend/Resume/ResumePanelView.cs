/*
 * Builds the resume pop-up and wires it to a ResumeGamePanel. The panel is created with only its
 * pop-up, and its other fields are filled while the body is laid out.
 */
namespace Larkspur.Game.Frontend;

internal static class ResumePanelView
{
    public static void Build(Rect parent)
    {
        var popUp = Kit.PopUp(parent, "#ResumeTitle#");
        var panel = popUp.Rect.Add(new ResumeGamePanel { popUp = popUp });
        popUp.Body.With(
            Kit.Empty("Pictures").Height(380).With(
                panel.worldImage = Kit.Image().Size(428, 380).CenteredAt(Anchor.Center),
                panel.bossImage = Kit.Image().Size(220).At(Anchor.Bottom, 220)),
            panel.levelText = Kit.Heading("", 64),
            panel.progress = Progress(out panel.roundText),
            Kit.Space(4),
            Kit.PrimaryButton("#Resume#", panel.OnResume, "icons/swords").Width(480),
            Kit.Caption("#ResumeHint#", 30));
        // Dismissing the pop-up counts as declining, so it also erases the saved battle.
        popUp.OnClose(panel.OnClose);
    }

    /// <summary>
    /// The bar's own label is handed out for the wave text, while the texts on the two end discs go
    /// to ProgressBarUI, which the panel addresses through SetLevelTexts.
    /// </summary>
    private static ProgressBarUI Progress(out Text label)
    {
        var bar = Kit.Bar(height: 60).Width(620);
        label = bar.Label;
        return bar.Rect.Add(new ProgressBarUI
        {
            uiFillImage = bar.Fill,
            uiStartText = Milestone(bar, Anchor.Left, -24, Theme.Gold),
            uiEndText = Milestone(bar, Anchor.Right, 24, Theme.Stone),
        });
    }

    /// <summary>
    /// The sign of x moves the disc outwards from its end of the bar: negative on the left,
    /// positive on the right.
    /// </summary>
    private static Text Milestone(ProgressBar bar, Vector2 end, float x, Color color)
    {
        var disc = Kit.Shape(color, Kit.Round).Outlined().Raised(7).Size(88).In(bar).CenteredAt(end, x);
        return Kit.LightLabel().OneLine().In(disc).Fill(8, 4, 8, 10);
    }
}
