/*
 * Builds the menu's main page from the map, the signboard and the play buttons. Signboard hands
 * its label, difficulty look and posts to the MenuUIManager through that object's fields, so the
 * manager can change them later. The sign also gets an Animator, which runs the shared Unfurl
 * graph.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The map, under a signboard with the current level's name and over the play button.</summary>
internal static class MainPageView
{
    /// <summary>
    /// The animation track and the object in Signboard share this name, so they must keep the same
    /// one.
    /// </summary>
    private const string Sign = "Sign";

    /// <summary>
    /// The width stays 0 until 0.4, overshoots to 1.08 at 0.75 and settles at 1.
    /// </summary>
    private static readonly Curve Width = new((0, 0), (0.4f, 0), (0.75f, 1.08f), (1, 1));

    [ProcessWide]
    private static readonly AnimatorGraph Unfurl = new(
        new AnimatorState("Unfurl", new AnimationClip(0.9f) { Tracks = [new Track(Sign, Channel.Width, Width)] })
        {
            Transitions = [new Transition("Rest") { After = 1 }],
        },
        new AnimatorState("Rest", new AnimationClip(1)) { Behaviour = () => new AnimationDisabler() });

    public static void Build(Rect page, MenuUIManager ui)
    {
        // The map is added first, so that the sign and the buttons lie over it.
        MapView.Build(page);
        page.With(Signboard(ui), PlayButtons(ui));
    }

    private static Rect Signboard(MenuUIManager ui)
    {
        var ribbon = Kit.Ribbon(width: 820).Height(112).At(Anchor.Bottom);
        ui.environmentName = ribbon.Label.Restyle(Theme.LightText(48)).OneLine();
        ui.difficultyLook = DifficultyLook.On(ribbon);
        ui.woodSupport = Kit.Icon("map/sign-posts").Tint(Theme.Wood).Size(520, 80).At(Anchor.Top);

        var sign = Kit.Empty(Sign).Size(820, 136).At(Anchor.Top, 0, -HeaderView.Height).With(ui.woodSupport, ribbon);
        sign.Add(new Animator(Unfurl) { RealTime = true });
        return sign;
    }

    private static Rect PlayButtons(MenuUIManager ui)
    {
        // The current level is read inside the lambda, at the press and not when the page is
        // built.
        var play = Kit.PrimaryButton("#Play#", () => ui.OnPlayButtonPressed(MenuUIManager.CurrentLevel), "icons/swords")
            .TextSize(72).Size(480, 160).CenteredAt(Anchor.Center).Tagged("PlayButton");
        play.Label.OneLine();
        play.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(1.035f), scaleSpeed = 1.1f });
        var info = Kit.IconButton("icons/info", ui.OnInfoButtonPressed, size: 104).Named("LevelInfo").CenteredAt(Anchor.Center, 320);
        // The offset lifts the row 40 above the tab bar.
        return Kit.Empty("PlayButtons").DockBottom(160, offset: MenuView.TabBarHeight + 40).With(play, info);
    }
}
