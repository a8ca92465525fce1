/*
 * Lays out the skills page and hands its parts to the two components that run it. Build adds the
 * SkillTreeManager first, since the track, the sky and the panel are all stored in its fields as
 * they are made. Panel does the same for SkillTreeUpgradePanel, and BuyButton links the tap to the
 * manager and the price texts to the panel.
 */
namespace Larkspur.Game.Meta;

/// <summary>The Skills page: a giant larkspur that grows into the night, above the panel that sells its next flower.</summary>
internal static class SkillTreeView
{
    /// <summary>From one flower to the next. The frames are taller than this and overlap.</summary>
    public const float Pitch = 280;

    /// <summary>
    /// The height above the tab bar. The track's bottom inset and the panel's own height both build
    /// on it, so they keep meeting when it changes.
    /// </summary>
    private const float PanelHeight = 248;

    public static void Build(Rect page)
    {
        var manager = page.Add<SkillTreeManager>();
        manager.animsDuration = 0.6f;
        manager.skillTreeFrameController = new Template<SkillTreeFrameController>(SkillFrameView.Build);

        // The track runs on behind the header and the panel, so that no edge shows.
        var scroll = manager.scrollRect = Kit.Scroll<ScrollView>(fromBottom: true)
            .Fill(0, HeaderView.Height - 24, 0, MenuView.TabBarHeight + PanelHeight - 24);
        manager.modularBackground = Daylight();
        var meadow = Kit.Icon("skills/meadow").Size(1080, 600).At(Anchor.Bottom, 0, -320);
        // The gap is the pitch less the frame height, so frames start 280 apart whatever their
        // height. A frame taller than that gives a negative gap, hence the overlap.
        scroll.Content.Column(Pitch - SkillTreeManager.FrameHeight, manager.modularBackground, meadow);
        manager.skillsContainer = scroll.Content.Require<ColumnLayout>();
        manager.skillsContainer.BottomUp = true;

        // The order matters: the painting lies at the back and the panel covers the lower end of
        // the track.
        page.With(Kit.Painting(Sprites.Get("skills/night-sky")), scroll, Panel(manager));
    }

    private static Rect Daylight()
    {
        // Starts at height 0. The clouds and birds are placed from its top edge, so they move with
        // that edge when the height changes.
        var sky = Kit.Shape(Theme.Sky).DockBottom(0, offset: -260).Named("Daylight");
        return sky.With(
            Kit.Icon("scenery/cloud-1", 220).CenteredAt(Anchor.TopLeft, 70, -290),
            Kit.Icon("scenery/cloud-2", 260).CenteredAt(Anchor.TopRight, -40, -560),
            Kit.Icon("scenery/cloud-3", 200).CenteredAt(Anchor.TopLeft, 110, -830),
            Kit.Icon("title/lark", 96).CenteredAt(Anchor.TopLeft, 96, -470),
            Kit.Icon("title/lark", 64).CenteredAt(Anchor.TopLeft, 160, -540),
            Kit.Icon("skills/cloud-bank").Size(1080, 200).CenteredAt(Anchor.Top, 0, 8)).Rect;
    }

    private static Shape Panel(SkillTreeManager manager)
    {
        var ground = Kit.Panel().DockBottom(PanelHeight + MenuView.TabBarHeight, -8).Named("SkillPanel");
        // Has to exist before the widgets below, which are stored in its fields while they are
        // built.
        var panel = manager.skillTreeUpgradePanel = ground.Rect.Add<SkillTreeUpgradePanel>();
        // The ground reaches down behind the tab bar, so the bottom inset adds that height to keep
        // the content above it.
        var room = new Insets(40, 16, 40, MenuView.TabBarHeight + 8);

        var icon = Kit.Inset().Size(168).With(panel.skillIcon = Kit.Image().Fill(16));
        var values = Kit.Row(
            16,
            panel.currentValue = Kit.Label("", 52).Bold().OneLine(),
            Kit.Icon("icons/arrow-right", 48),
            panel.nextValue = Kit.LightLabel("", 56).Tint(GameSettings.Instance.colorData.statUpgradeColor).OneLine());
        var lines = Kit.Column(4, panel.skillName = Kit.Label("", 46).Bold().OneLine().AlignLeft().Height(60), values.Align(Anchor.Left));
        panel.elementsContainer = Kit.Row(Theme.Gap, icon, lines.Grow(), BuyButton(manager, panel)).Fill(room);

        panel.nextUnlockableText = Kit.Label("", 46).Bold().AlignLeft().Size(700, 140);
        // Fills the same room as elementsContainer; the panel's UpdatePanel shows one of them and
        // hides the other.
        panel.lockedContainer = Kit.Row(Theme.Gap, Kit.Icon("icons/lock", 120), panel.nextUnlockableText).Fill(room);
        return ground.With((Rect)panel.elementsContainer, (Rect)panel.lockedContainer);
    }

    private static KitButton BuyButton(SkillTreeManager manager, SkillTreeUpgradePanel panel)
    {
        var button = Kit.GreenButton("", manager.UpgradeNextSkill).Size(320, 168).Named("BuySkill").Tagged("SkillUpgradeButton");
        // The button's own label gives way to the caption and price below, which the upgrade panel
        // writes through Price.Show.
        button.Label.Hidden();
        panel.upgradeText = Kit.LightLabel("#Upgrade#", 42).OneLine().Height(52);
        panel.upgradePriceText = Kit.LightLabel("", 50).OneLine().Height(60);
        return button.With(Kit.Column(0, panel.upgradeText, panel.upgradePriceText).Grow());
    }
}
