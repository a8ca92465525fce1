/*
 * Builds the battle's HUD in code and returns its GameUIManager with the widget fields filled in.
 * Build makes the screen and puts the manager on it, then the Add methods place their widgets and
 * store in the manager those that it drives later. The settings button goes on a second screen,
 * ordered above the bars. Widgets built as Hidden wait for later code to show them, and PopsIn and
 * FadesAway start their animations on that activation.
 */
namespace Larkspur.Game.Battle;

/// <summary>From the top: the header, the wave and the experience, the board between its two rails, the tray, the buttons.</summary>
internal static class BattleHudView
{
    /// <summary>
    /// Distances from the top of the screen. The experience slot is 72 high, so it ends 16 + 72 =
    /// 88 below the header, 8 short of the board area, which begins at 96. Change these together.
    /// </summary>
    private const float StripTop = HeaderView.Height + 16;
    private const float RailTop = HeaderView.Height + 112;
    private const float ButtonWidth = 500;
    private const float ButtonBottom = 14;
    private const float ButtonHeight = 128;

    public static GameUIManager Build()
    {
        var screen = Kit.Screen("GameUI");
        var hud = screen.Add<GameUIManager>();
        hud.boardArea = Kit.Layer(screen, "BoardArea").Fill(0, HeaderView.Height + 96, 0, BattleLayout.ScreenY(BattleLayout.TrayTop));
        // The buttons end at 14 + 128 = 142 from the bottom, so an offset of 156 leaves a gap of
        // 14 above them.
        hud.offerArea = Kit.Layer(screen, "OfferArea").DockBottom(284, offset: 156);

        AddWaveCounter(screen, hud);
        hud.experienceSlot = Kit.Empty("ExperienceSlot").Size(720, 72).At(Anchor.TopRight, -32, -StripTop).In(screen);
        hud.leftRail = Kit.Column(Theme.SmallGap).Named("LeftRail").Width(104).At(Anchor.TopLeft, 4, -RailTop).In(screen);
        hud.rightRail = Kit.Column(Theme.SmallGap).Named("RightRail").Width(104).At(Anchor.TopRight, -4, -RailTop).In(screen);
        StatsView.Build(screen);
        AddTeamHealth(screen);
        AddButtons(screen, hud);
        AddBossAlert(screen, hud);
        AddBuildingDetails(screen, hud);

        var overHeader = Kit.Screen("HeaderButtons", Theme.Order.Bars + 1);
        hud.settingsButton = Kit.IconButton("icons/pause", size: 100).Named("Settings").At(Anchor.TopLeft, 24, -10).In(overHeader);
        // The pause menu is built here, once; a click only opens it. The second handler then
        // pauses the game.
        hud.settingsButton.Clicked += SettingsView.BuildForBattle(Kit.Screen("PauseMenu"), hud.OnHomeButtonClicked).Open;
        hud.settingsButton.Clicked += () => hud.OnPauseButtonClicked(true);
        // Both groups are needed: the settings button is on its own screen and would otherwise
        // miss what SetControls switches.
        hud.controls = [screen.Group(), overHeader.Group()];
        return hud;
    }

    private static void AddWaveCounter(Rect screen, GameUIManager hud)
    {
        var pill = Kit.Pill("icons/swords", width: 216).Named("Wave").At(Anchor.TopLeft, 48, -StripTop - 2).In(screen);
        pill.Label.Fill(60, 0, 28, 0);
        hud.roundText = pill.Label;
        hud.bossIconOnWaveContainer = Kit.Icon("icons/boss", 64).CenteredAt(Anchor.Right, -4).In(pill).Rect;
        hud.bossIconOnWaveContainer.Add<PopsIn>();
    }

    private static void AddButtons(Rect screen, GameUIManager hud)
    {
        hud.rerollButton = RerollView.Build(screen).Size(ButtonWidth, ButtonHeight).At(Anchor.BottomLeft, 24, ButtonBottom).In(screen);
        // Same size and place as the reroll button, because GameUIManager shows this one instead
        // while a building that can be sold is held.
        hud.sellContainer = TouchView.BuildSellArea().Size(ButtonWidth, ButtonHeight).At(Anchor.BottomLeft, 24, ButtonBottom).In(screen);
        hud.fightButton = Kit.PrimaryButton("#Fight#", () => GameSceneManager.Instance.StartBattle(), "icons/swords").TextSize(62)
            .Size(ButtonWidth, ButtonHeight).At(Anchor.BottomRight, -24, ButtonBottom).In(screen);
        hud.fightButton.Label.OneLine();
        // PopsIn plays on activation, so it belongs on the object that gets switched;
        // ToggleBuildPhaseUI switches these two Rects.
        hud.fightButton.Rect.Add<PopsIn>();
        hud.rerollButton.Rect.Add<PopsIn>();
        hud.sellContainer.visual.Rect.Add<PopsIn>();
    }

    private static void AddTeamHealth(Rect screen)
    {
        var bar = Kit.Bar(Theme.Blue, 1, 44).Named("TeamHealth").Width(560).At(Anchor.Bottom, 0, 8).In(screen).Hidden();
        bar.With(Kit.Icon("icons/skill-building-health", 64).CenteredAt(Anchor.Left, 0, 2)).Rect.Add<PopsIn>();
        // The controller sits on the screen rather than on the hidden bar, so hiding the bar does
        // not deactivate it.
        screen.Add<TeamHealthBarController>().alliedHealthBar = bar;
    }

    private static void AddBossAlert(Rect screen, GameUIManager hud)
    {
        var alert = Kit.Empty("BossAlert").Size(920, 128).CenteredAt(Anchor.Center, 0, 300).In(screen).Hidden().With(
            Kit.Rays(900, Theme.Red).CenteredAt(Anchor.Top, 0, 100),
            Kit.Icon("icons/boss", 260).CenteredAt(Anchor.Top, 0, 108),
            Kit.Ribbon("#NextWaveBoss#", Theme.Red).Fill());
        alert.Add<PopsIn>();
        // Takes the same BossAlertTime that PlayBossAlert waits before hiding the ribbon, so the
        // fade ends just as it is switched off.
        alert.Add(new FadesAway(alert.Group(), GameUIManager.BossAlertTime));
        hud.nextWaveBossAlert = alert;
    }

    private static void AddBuildingDetails(Rect screen, GameUIManager hud)
    {
        var panel = Kit.NightPanel().Blocking(false).Named("BuildingDetails").Width(1040).At(Anchor.Top, 0, -HeaderView.Height - 8);
        // The labels start empty; ShowBuildingDetails fills them before it activates the panel.
        panel.Column(4, hud.buildingName = Kit.LightLabel("", 34), hud.buildingStats = Kit.LightLabel("", 30).Tint(Theme.LightBlue))
            .Padding(new Insets(32, 14, 32, 24)).In(screen).Hidden().Rect.Add<PopsIn>();
        hud.buildingDetails = panel.Rect;
    }

    /// <summary>For something that is shown for a known time: it has faded by the end of it.</summary>
    private sealed class FadesAway(CanvasGroup group, float shownFor) : Component
    {
        private Tween? fade;

        protected override void OnActivate()
        {
            // An earlier showing leaves the alpha at or near 0, so without this reset the next one
            // would be invisible.
            group.Alpha = 1;
            // The delay and the fade add up to shownFor: with 3 seconds and a fade of 0.5, it
            // would start at 2.5. Needs shownFor to be no shorter than the fade. Real time matches
            // the routine that hides the alert.
            fade = group.FadeTo(0, Theme.FadeTime).Delayed(shownFor - Theme.FadeTime).RealTime();
        }

        protected override void OnDeactivate() => fade?.Kill();
    }
}
