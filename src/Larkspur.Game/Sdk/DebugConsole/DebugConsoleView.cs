/*
 * Builds the widgets of the debug console and wires them to the two components that run it,
 * QVDebugConsole for the log and QVDebugConsoleBuilder for paging. The template creates both
 * components first, because the buttons and the panel refer to them, and fills in their fields as
 * the widgets come into being. The page functions in the menus list are only stored here; the
 * builder calls them on its first frame. Report pages then refresh themselves through DebugReport,
 * while the action page sends requests straight to the ad and consent services.
 */
namespace Larkspur.Game.Sdk;

/// <summary>A tool for the publisher's testers, so its texts are not translated.</summary>
internal static class DebugConsoleView
{
    private const string Placement = "DebugConsole";

    public static readonly Template<QVDebugConsoleBuilder> Template = new(() =>
    {
        var screen = Kit.Screen("SdkConsole", Theme.Order.Debug);
        var log = screen.Add<QVDebugConsole>();
        var console = screen.Add(new QVDebugConsoleBuilder
        {
            spriteOpenIcon = Sprites.Get("sdk/console"),
            spriteCloseIcon = Sprites.Get("icons/close"),
            menus =
            [
                new("Modules", () => Report(DebugReport.Modules)),
                new("Remote values", () => Report(DebugReport.RemoteValues)),
                new("Ads and consent", Actions),
            ],
        });

        // The panel starts hidden to agree with the builder's isOpen, which starts false;
        // otherwise the first press of the toggle would leave it open. The log writes to its text
        // only while that text is active.
        var panel = Kit.NightPanel().Fill(24, 280, 24, 40).Hidden().Column(Theme.SmallGap,
            Kit.Row(Theme.Gap,
                Kit.IconButton("icons/arrow-left", console.ShowPrevious).Named("PreviousPage"),
                console.moduleNameText = Kit.Heading().Grow(),
                Kit.IconButton("icons/arrow-right", console.ShowNext).Named("NextPage")),
            console.pages = Kit.Empty("Pages").Height(920),
            Sheet(log.text = Lines(), newestLast: true).Grow()).Padding(28);
        var toggle = Kit.IconButton("sdk/console", console.ToggleLogUI, Theme.Stone).At(Anchor.TopRight, -24, -152).Named("ToggleConsole");
        console.uiToggleButtonImage = toggle.Icon;
        console.logPanel = panel.Rect;
        // The toggle sits beside the panel and not inside it, so it stays within reach while the
        // panel is closed. Both hang under the container, which lets the builder hide the whole
        // console with one call.
        console.container = Kit.Layer(screen, "Container").With(panel, toggle);
        return console;
    });

    private static Text Lines() => Kit.Label("", 28).Tint(Color.White).AlignLeft().AlignTop();

    /// <summary>
    /// The log asks to start from the bottom, where new messages are appended; reports start from
    /// the top.
    /// </summary>
    private static Rect Sheet(Text lines, bool newestLast = false)
    {
        var scroll = Kit.Scroll<ScrollView>(fromBottom: newestLast).Fill(20);
        scroll.Content.Column(0, lines);
        return Kit.NightInset().With(scroll).Rect;
    }

    /// <summary>
    /// The DebugReport goes on the same object as the text, because it looks for its Text on its
    /// owner.
    /// </summary>
    private static Rect Report(Func<string> report)
    {
        var lines = Lines();
        lines.Rect.Add(new DebugReport(report));
        return Sheet(lines);
    }

    private static Rect Actions() => Kit.NightInset().Column(Theme.SmallGap,
        Action("Rewarded video", () => QVMediation.ShowRewarded(null, Placement)),
        Action("Interstitial", () => QVMediation.ShowInterstitial(Placement)),
        Action("Show banner", () => QVMediation.ShowBanner(Placement)),
        Action("Hide banner", QVMediation.HideBanner),
        Action("Medium rectangle", () => QVMediation.ShowMrec(Placement)),
        Action("Consent question", QVUserConsent.ShowGDPR)).Rect;

    // The console gets out of the way, or it would cover what the button brings up.
    private static KitButton Action(string title, Action action)
    {
        var button = Kit.SecondaryButton(title, action).Small(640);
        // The builder is looked up at the click and not here, since the button has no place under
        // the console yet while this method runs. The button must end up somewhere below the
        // builder, or the lookup finds nothing.
        button.Clicked += () => button.Rect.GetInParents<QVDebugConsoleBuilder>()!.ToggleLogUI();
        return button;
    }
}
