using static Larkspur.Game.Framework.ResourceType;

namespace Larkspur.Game.Frontend;

/// <summary>The menu's shell: five empty pages, the tab bar, and the places where other features put their buttons.</summary>
internal sealed class MenuView
{
    /// <summary>How much of a page's bottom the tabs may cover.</summary>
    public const float TabBarHeight = 200;

    private const float RailTop = HeaderView.Height + 184;

    private readonly MenuPagesManager pages;

    public MenuView()
    {
        Screen = Kit.Screen("MenuUI");
        var ui = Screen.Add<MenuUIManager>();
        pages = Kit.Layer(Screen, "Pages").Add<MenuPagesManager>();
        AddPage(MenuPageType.Shop, "#TabShop#", "icons/tab-shop", Coins, Gems, SkipIt);
        AddPage(MenuPageType.King, "#TabHero#", "icons/tab-hero", Coins, Gems);
        var main = pages.initialPage = AddPage(MenuPageType.Main, "#TabBattle#", "icons/tab-battle", Coins, Gems, SkipIt);
        AddPage(MenuPageType.Cards, "#TabCards#", "icons/tab-cards", Coins, Gems);
        AddPage(MenuPageType.SkillTree, "#TabSkills#", "icons/tab-skills", Coins, Gems);
        pages.selector = TabBarView.Build(Screen);

        MainPageView.Build(main.Rect, ui);
        LeftRail = Rail("LeftRail").At(Anchor.TopLeft, 8, -RailTop).In(main);
        RightRail = Rail("RightRail").At(Anchor.TopRight, -8, -RailTop).In(main);
    }

    /// <summary>The parent of the menu's pop-ups.</summary>
    public Rect Screen { get; }

    /// <summary>A column down the map's side, with room for six of <see cref="Kit.SideButton"/>. Inactive ones leave no gap.</summary>
    public Rect LeftRail { get; }

    /// <inheritdoc cref="LeftRail"/>
    public Rect RightRail { get; }

    /// <summary>A page's root. It covers the screen, and is active only while the page is shown.</summary>
    public Rect Page(MenuPageType type) =>
        pages.Owner.Children.Select(child => child.Get<MenuPage>()!).First(page => page.type == type).Rect;

    private static Rect Rail(string name) => Kit.Column(Theme.SmallGap).Named(name).Width(SideButton.Width);

    private MenuPage AddPage(MenuPageType type, string title, string icon, params ResourceType[] headerResources) =>
        Kit.Layer(pages.Rect, $"{type}Page").Add(new MenuPage
        {
            type = type,
            title = title,
            icon = Sprites.Get(icon),
            unlockLevel = MenuPageUnlockInfo.GetRequiredLevel(type),
            headerResources = [.. headerResources],
        });
}
