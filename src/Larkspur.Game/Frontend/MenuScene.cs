/*
 * Assembles the menu scene in code. MenuView comes first, because its screen, page roots and rails
 * are the parents that the later views are built into. Page contents, map buttons, pop-ups and
 * tutorials follow.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The scene "Menu". Components are created in the order of these lines.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        var manager = new SceneObject("MenuSceneManager");
        manager.Add<MenuSceneManager>();
        manager.Add<SceneCleaner>();
        // The constructor already creates the pages and the tab bar. Page looks a root up by type
        // and throws if there is none.
        var menu = new MenuView();
        var screen = menu.Screen;

        // Pages
        ShopView.Build(menu.Page(MenuPageType.Shop), screen);
        HeroTabView.Build(menu.Page(MenuPageType.King), screen);
        CardsPageView.Build(menu.Page(MenuPageType.Cards));
        SkillTreeView.Build(menu.Page(MenuPageType.SkillTree));

        // Buttons on the map
        DailyRewardView.Build(screen, menu.LeftRail);
        LuckyWheelView.Build(screen, menu.LeftRail);
        BlessingsView.Build(screen, menu.LeftRail);
        SpeedUpView.BuildForMenu(screen, menu.LeftRail);
        WinStreakView.Build(screen, menu.LeftRail);
        // A rail has room for six side buttons, so count those already there before adding another
        // view.
        BuildingCollectionView.Build(screen, menu.RightRail);
        SpecialTiles.BuildMenuIcons(menu.RightRail);
        DeveloperScreensView.Build(screen, menu.RightRail);

        // Pop-ups
        UnlockPopUpView.Build(screen);
        OpenChestView.Build(screen);
        LateGrantView.Build(screen);
        LevelInfoView.Build(screen);
        OfferView.Build(screen);
        ResumePanelView.Build(screen);
        SettingsView.BuildForMenu(screen);
        TouchRingView.Build(screen);

        // Tutorials
        MenuTutorialsView.Build();
    }
}
