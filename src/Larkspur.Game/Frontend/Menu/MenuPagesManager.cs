namespace Larkspur.Game.Frontend;

/// <summary>Shows one of its child pages at a time. A page that is built inactive is created at its first showing.</summary>
public sealed class MenuPagesManager : SingletonMono<MenuPagesManager>
{
    /// <summary>Swaps the pages and nothing else. To go to a page, raise <see cref="PagesSelector.SelectPage"/>.</summary>
    public static Action<MenuPageType>? SelectPage;

    /// <summary>The page shown last, also during a battle.</summary>
    public static MenuPageType activePage;

    public PagesSelector selector = null!;
    public MenuPage? initialPage;
    public List<MenuPage> pages = [];

    public void Init()
    {
        pages = [];
        foreach (var child in Owner.Children)
        {
            // Everything under the manager is a page; anything else means a broken menu, which is better left without tabs.
            if (child.Get<MenuPage>() is not { } page)
            {
                return;
            }

            pages.Add(page);
        }

        if (pages.Count == 0)
        {
            Log.Error("No pages found in MenuPagesManager");
            return;
        }

        selector.Init(pages);
        selector.Select(initialPage ?? pages[0]);

        // In the frames after the menu shows, so that no page waits for its making or its pictures when it first opens.
        pages.ForEach(page => InactiveRehearsals.Request(page.Rect));
    }

    public void ShowPage(MenuPageType type)
    {
        activePage = type;
        foreach (var page in pages)
        {
            if (page.type == type)
            {
                InactiveRehearsals.Release(page.Rect);
            }

            page.Owner.SetActive(page.type == type);
        }
    }

    public void ForceUnlockPage(MenuPageType type) => pages.Find(page => page.type == type)?.ForceUnlock();

    protected override void OnActivate() => SelectPage += ShowPage;

    protected override void OnDeactivate() => SelectPage -= ShowPage;
}
