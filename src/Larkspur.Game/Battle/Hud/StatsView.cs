/*
 * Builds the row that shows the unit count and the gold per round during a battle. Build creates
 * the StatsController, and Figure makes each pill and returns the StatFigure that ties its icon,
 * label and suffix together. The finished row stays hidden until something shows it through
 * containerVisual.
 */
namespace Larkspur.Game.Battle;

internal static class StatsView
{
    /// <summary>The two figures sit between the board and the tray.</summary>
    public static void Build(Rect screen)
    {
        var stats = screen.Add<StatsController>();
        stats.unitStatsContainer = Figure("icons/population", " #UnitMaxCount#");
        stats.goldStatsContainer = Figure("icons/token", "/#GoldPerRound#");
        stats.containerVisual = Kit.Row(56, stats.unitStatsContainer, stats.goldStatsContainer).Named("Stats")
            .CenteredAt(Anchor.Bottom, 10, BattleLayout.ScreenY(BattleLayout.TrayTop) + 30).In(screen).Hidden();
        stats.containerVisual.Add<PopsIn>();
    }

    private static StatFigure Figure(string icon, string suffix)
    {
        var pill = Kit.Pill(icon, width: 336).Height(54);
        pill.Icon.Size(68);
        pill.Label.Restyle(Theme.LightText(32)).OneLine().Fill(64, 0, 16, 0);
        return pill.Rect.Add(new StatFigure { icon = pill.Icon, text = pill.Label, suffix = suffix });
    }
}
