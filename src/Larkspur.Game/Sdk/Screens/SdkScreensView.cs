/*
 * Builds the SDK's pop-ups and its loading screen from Kit parts and wires their buttons to the
 * components that do the work. NoInternet and Update are templates, which SdkScene hands to the
 * core, while Consent and LoadingScreen build at once under the parent they are given. The pop-ups
 * get their frame from Panel, which ties showing and hiding them to the pause of the game.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The SDK's loading screen and its three questions and notices.</summary>
internal static class SdkScreensView
{
    /// <summary>Above the title and the scene cover, which cannot move on while the game stands still.</summary>
    public const int Order = Theme.Order.Cover + 10;

    public static readonly Template<QVNoInternetPopup> NoInternet = new(() =>
    {
        var panel = Panel(Kit.Screen("NoInternet", Order), "#NoInternetTitle#");
        // The component sits on the pop-up's parent, so its timer does not depend on whether the
        // pop-up itself is active. It is made before the body because the retry button needs its
        // method.
        var notice = panel.popUp.Rect.Parent!.Add(new QVNoInternetPopup { popUp = panel });
        panel.popUp.Body.Column(Theme.Gap,
            Illustration("sdk/storm-cloud"),
            Kit.Label("#NoInternetText#"),
            Kit.Space(8),
            Kit.PrimaryButton("#NoInternetRetry#", notice.CheckConnectionManually).Width(520));
        return notice;
    });

    public static readonly Template<QVUpdatePopup> Update = new(() =>
    {
        var panel = Panel(Kit.Screen("Update", Order), "#UpdateTitle#");
        // The close button is handed over so that CheckVersion can switch it off when the update
        // is compulsory.
        var notice = panel.popUp.Rect.Parent!.Add(new QVUpdatePopup { popUp = panel, CloseButton = panel.popUp.CloseButton.Rect });
        // Closing must go through the notice to SdkPanel.Hide, which ends the interruption; hiding
        // the bare pop-up would leave the game paused.
        panel.popUp.OnClose(notice.Close).Body.Column(Theme.Gap,
            Illustration("sdk/new-tower"),
            Kit.Label("#UpdateText#"),
            Kit.Space(8),
            Kit.GreenButton("#UpdateNow#", notice.GoToStore).Width(520));
        return notice;
    });

    /// <summary>
    /// Returns the question so that SdkScene can give the same one to QVCustomGDPR and QVGoogleUMP.
    /// </summary>
    public static ConsentQuestion Consent(SceneObject parent)
    {
        var panel = Panel(Kit.Screen("Consent", Order, parent), "#ConsentTitle#");
        var question = panel.Owner.Add(new ConsentQuestion { panel = panel });

        // A new player's first sight of the game: the card keeps clear of the logo and leaves the title bright.
        panel.popUp.Card.At(Anchor.Bottom, 0, 24);
        panel.popUp.Dimmer.Alpha = 0;
        panel.popUp.Body.Column(Theme.Gap,
            Illustration("sdk/logbook"),
            Kit.Label("#ConsentQuestion#", 44).Bold(),
            Kit.Inset().Column(0, Kit.Label("#ConsentPromise#", 36)).Padding(28),
            Kit.Caption("#ConsentEitherWay#"),
            Kit.Row(Theme.Gap,
                Kit.SecondaryButton("#ConsentRefuse#", () => question.Answer(false)).Width(376),
                Kit.PrimaryButton("#ConsentAllow#", () => question.Answer(true)).Width(376)));
        return question;
    }

    /// <summary>It lies under the title, so the player sees it only when a slow server outlasts that.</summary>
    public static void LoadingScreen(SceneObject parent)
    {
        var screen = Kit.Screen("SdkLoading", Theme.Order.System, parent);
        // ClosePanel hides the screen without changing the game's state. ProgressMode stays at its
        // first value, LoadWithInit, so the bar follows the modules, and the time limit stays at
        // 10 seconds.
        var loading = screen.Add(new QVLoadingScreen { ActionWhenLoaded = LoadedAction.ClosePanel });
        var version = Kit.LightLabel("", 30).Size(400, 48).CenteredAt(Anchor.Bottom, 0, 72);
        // The label is created empty, and this component fills in the version.
        version.Rect.Add<QVVersionText>();
        screen.With(
            LoadingCoverView.Picture(),
            loading.ProgressBar = Kit.Bar(Theme.Gold).Width(640).CenteredAt(Anchor.Center, 0, -300),
            version);
    }

    /// <summary>
    /// Callers should use Show and Hide of the returned SdkPanel, not those of the pop-up inside
    /// it, so that the pause begins and ends with the display.
    /// </summary>
    public static SdkPanel Panel(Rect screen, string title, Color? ribbon = null)
    {
        var popUp = Kit.PopUp(screen, title, color: ribbon);
        return popUp.Rect.Add(new SdkPanel { popUp = popUp });
    }

    /// <summary>
    /// The sizes nest: in a box 320 high, the 310 shape leaves 5 above and below, and the 300 icon
    /// lies 5 inside the shape.
    /// </summary>
    private static Rect Illustration(string sprite) => Kit.Empty("Illustration").Height(320).With(
        Kit.Shape(Theme.Cream, Kit.Round).Size(310).At(Anchor.Center),
        Kit.Icon(sprite, 300).At(Anchor.Center));
}
