/*
 * Assembles the settings pop-up from shared parts. Frame makes the pop-up, its SettingsPopUp and
 * the switches; BuildForMenu or BuildForBattle then adds what only that form has and sets the
 * matching optional fields; AddFooter comes last. They all add to the same body, so the order of
 * calls is the order on screen. The language list and the leave confirmation are pop-ups of their
 * own under the same parent.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The settings pop-up in its two forms, with the pop-ups that open from it.</summary>
internal static class SettingsView
{
    /// <summary>
    /// LanguagePopUp spawns these through the pool. The label stays empty until SetLanguage gives
    /// the entry its language and colour.
    /// </summary>
    private static readonly Template<LanguageEntry> LanguageLine = new(() =>
    {
        var button = Kit.SecondaryButton("").TextSize(46).Size(560, 112);
        var entry = button.Rect.Add(new LanguageEntry
        {
            languageText = button.Label,
            background = button.Face,
            normalColor = Theme.Blue,
            selectedColor = Theme.Gold,
        });
        button.Clicked += entry.OnLanguageClicked;
        return entry;
    });

    public static void BuildForMenu(Rect parent)
    {
        var (popUp, settings) = Frame(parent);
        // The label is empty here, because SettingsPopUp writes the current language's name into
        // it on each activation.
        var language = Kit.SecondaryButton("", settings.LanguageButtonClicked).Small(320).Named("Language");
        settings.buttonLanguageText = language.Label;
        settings.languagePopUp = Languages(parent);
        popUp.Body.With(Line("icons/language", "#SettingsLanguage#", language));
        AddFooter(popUp, settings);

        var button = Kit.IconButton("icons/settings", settings.Open, size: 96).Named("Settings").At(Anchor.TopRight, -14, -12);
        // The button's screen is ordered one above the tab bar's. This handler adds the pause that
        // settings.Open leaves out, and looks the manager up only when clicked.
        button.In(Kit.Screen("HeaderButtons", Theme.Order.Bars + 1, parent)).Clicked += () => MenuUIManager.Instance.SetPause(true);
    }

    /// <param name="parent">The pop-ups' parent.</param>
    /// <param name="leave">Gives the battle up.</param>
    public static SettingsPopUp BuildForBattle(Rect parent, Action leave)
    {
        // No opening button is made here; the caller receives the SettingsPopUp and opens it.
        var (popUp, settings) = Frame(parent);
        // The button back to the menu only opens this confirmation, and leave runs from there.
        settings.confirmationPopUp = Confirmation(parent, leave);
        popUp.Body.With(
            Kit.Space(4),
            Kit.PrimaryButton("#Continue#", settings.OnCloseButtonClicked, "icons/play").Width(600),
            Kit.DangerButton("#BackToMenu#", settings.OnBackToMenuButtonClicked, "icons/home").TextSize(44).Size(600, 120));
        AddFooter(popUp, settings);
        return settings;
    }

    private static (PopUp PopUp, SettingsPopUp Settings) Frame(Rect parent)
    {
        // Shown by activation, because SettingsPopUp opens and closes by switching its object on
        // and off, and refreshes itself in OnActivate.
        var popUp = Kit.PopUp(parent, "#Settings#").Named("SettingsPopUp").ShownByActivation();
        var settings = popUp.Add<SettingsPopUp>();
        // Closing goes through the same handler as the battle's Continue button, so both let time
        // run again.
        popUp.OnClose(settings.OnCloseButtonClicked).Body.Column(
            16,
            Switch(Setting.Sound, "icons/sound", "#SettingsSound#", settings.ToggleSound),
            Switch(Setting.Music, "icons/music", "#SettingsMusic#", settings.ToggleMusic),
            Switch(Setting.Vibration, "icons/vibration", "#SettingsVibration#", settings.ToggleVibration));
        return (popUp, settings);

        // Entering the toggle in switches lets UpdateButtons reach it, which replaces the initial
        // true with the stored state on activation. The toggle's new value is ignored, as the
        // handler flips the stored one.
        Shape Switch(Setting setting, string icon, string name, Action toggle) =>
            Line(icon, name, settings.switches[setting] = Kit.Toggle(true, _ => toggle()).Named($"{setting}Switch"));
    }

    /// <summary>
    /// The label takes up the free width, which pushes the control to the right end of the line.
    /// </summary>
    private static Shape Line(string icon, string name, IWidget control) =>
        Kit.Inset().Height(128).Row(Theme.Gap, Kit.Icon(icon, 80), Kit.Label(name, 44).Bold().AlignLeft().Grow(), control).Padding(24, 0);

    private static void AddFooter(PopUp popUp, SettingsPopUp settings)
    {
        // Without an address the community button is left out altogether.
        if (OpenLink.DiscordUrl.Length > 0)
        {
            var community = Kit.SecondaryButton("#SettingsCommunity#", icon: "icons/community").TextSize(44).Size(600, 120).In(popUp.Body);
            community.Clicked += community.Rect.Add<OpenLink>().OnClick;
        }

        // Has to be set before the pop-up is first activated, since SettingsPopUp.OnActivate
        // writes to it without a null check.
        settings.userIdText = Kit.Caption("", 28).AlignLeft().Grow();
        var copy = Kit.IconButton("icons/copy", settings.CopyUserID, size: 88).Named("CopyUserId");
        popUp.Body.With(Kit.Space(), Kit.Divider(), Kit.Row(Theme.SmallGap, settings.userIdText, copy));
    }

    private static LanguagePopUp Languages(Rect parent)
    {
        var popUp = Kit.PopUp(parent, "#SettingsLanguage#", 780);
        popUp.Body.Column(16);
        // The body itself is the container, so spawned entries stack in its column.
        var languages = popUp.Rect.Add(new LanguagePopUp { popUp = popUp, container = popUp.Body, languageEntryPrefab = LanguageLine });
        popUp.OnClose(() => languages.ToggleVisibility(false));
        return languages;
    }

    private static ConfirmationPopUp Confirmation(Rect parent, Action leave)
    {
        var popUp = Kit.PopUp(parent, "#LeaveTitle#", color: Theme.Red);
        var bonus = Kit.Image().Size(72);
        // The picture is not chosen here but left to the setter, which goes by the resource type.
        bonus.Rect.Add(new ResourceImageAutoSetter { type = ResourceType.Tokens });
        var warning = Kit.Inset().Row(Theme.SmallGap, Kit.Icon("icons/streak", 88), Kit.Label("#LeaveStreak#", 36).Bold().Grow(), bonus);
        // The warning is handed over as the part that ConfirmationPopUp shows only if the win
        // streak yields gold, so its place in the body must cope with it being inactive.
        var confirmation = popUp.Rect.Add(new ConfirmationPopUp { popUp = popUp, extraSentenceContainer = warning.Padding(20).Rect });
        popUp.OnClose(Stay).Body.With(
            Kit.Showcase(320, Anchor.Center).With(
                Kit.Icon("buildings/home-1").Size(560, 270).At(Anchor.Center),
                Kit.Icon("icons/warning", 136).At(Anchor.BottomRight, -72, 24)),
            Kit.Label("#LeaveText#"),
            warning,
            Kit.Row(Theme.Gap, Kit.DangerButton("#Leave#", leave).Width(360), Kit.SecondaryButton("#Stay#", Stay).Width(360)));
        return confirmation;

        // Shared by the Stay button and the pop-up's own closing, so dismissing the question never
        // gives the battle up. It may refer to confirmation because that is assigned before either
        // can call it.
        void Stay() => confirmation.ToggleVisibility(false);
    }
}
