namespace Larkspur.Game.Meta;

/// <summary>
/// The progression tree and the league board. Players are not shown them: one costs battle tokens, of which the menu has none,
/// and the other has a fixed score.
/// </summary>
internal static class DeveloperScreensView
{
    public static void Build(Rect screen, Rect rail)
    {
        if (InstallSettings.Current.developer)
        {
            rail.With(
                Kit.SideButton("icons/crown", "#ProgressionTree#", ProgressionTreeView.Build(screen).Show),
                Kit.SideButton("icons/trophy", "#LeagueBoard#", LeagueBoardView.Build(screen).Show));
        }
    }
}
