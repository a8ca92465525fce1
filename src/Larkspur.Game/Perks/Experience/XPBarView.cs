/*
 * Builds the experience bar in its HUD slot and wires the parts into a new XPBarController, which
 * drives them from then on.
 */
namespace Larkspur.Game.Perks;

internal static class XPBarView
{
    public static void Build(GameUIManager hud)
    {
        var controller = hud.experienceSlot.Add<XPBarController>();
        var bar = Kit.Bar(Theme.Green, height: 52).Named("ExperienceBar").In(hud.experienceSlot).Fill(40, 10, 0, 10);
        controller.xpBar = bar;
        controller.currentLevelText = bar.Label;
        controller.badge = Kit.Icon("icons/xp", 88).In(bar).CenteredAt(Anchor.Left, 4).Rect;
        controller.levelUpVisual = Signal(hud.Rect);
    }

    /// <summary>
    /// The banner starts hidden and is centred on the whole HUD, not in the bar's slot. The
    /// controller activates it when the bar fills, and LevelUpSignal then scales it up from zero.
    /// </summary>
    private static Rect Signal(Rect screen)
    {
        var signal = Kit.Empty("LevelUpSignal").Hidden().Size(720).In(screen).CenteredAt(Anchor.Center, 0, 380);
        signal.Add<LevelUpSignal>();
        return signal.With(
            Kit.Rays(720),
            Kit.Icon("icons/xp", 176).CenteredAt(Anchor.Center, 0, 112),
            Kit.Ribbon("#PerkLevelUp#", Theme.Purple, 640).CenteredAt(Anchor.Center, 0, -16));
    }
}
