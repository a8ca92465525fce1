/*
 * Creates a tab for each page and keeps highlight, page and header in step. A tap and the static
 * SelectPage both end in Select(MenuTab), which does the actual switching. Init has to run first,
 * because it records the tabs and the page that belongs to each.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The tab bar.</summary>
public sealed class PagesSelector : Component
{
    /// <summary>Raise it to go to a page, locked or not.</summary>
    public static Action<MenuPageType>? SelectPage;

    public Template<MenuTab> selectorPrefab = null!;
    public List<MenuTab> tabs = [];

    private readonly Dictionary<MenuTab, MenuPage> tabDictionary = [];

    public void Init(List<MenuPage> pages)
    {
        foreach (var page in pages)
        {
            var tab = selectorPrefab.Create(Owner);
            tab.Init(page, this);
            tabs.Add(tab);
            tabDictionary[tab] = page;
        }
    }

    public void Select(MenuTab target)
    {
        foreach (var tab in tabs)
        {
            tab.animator.Selected = tab == target;
        }

        var page = tabDictionary[target];
        // This is the delegate of MenuPagesManager, not the SelectPage above, which would lead
        // back into Select.
        MenuPagesManager.SelectPage?.Invoke(page.type);
        if (GameManager.Instance.State == GameState.Menu)
        {
            ResourcesContainer.OnShowHeaderResources?.Invoke(page.headerResources);
        }
    }

    public void Select(MenuPage page) => Select(page.type);

    public void Select(MenuPageType type)
    {
        // A type without a tab is ignored.
        if (tabs.Find(tab => tab.type == type) is { } target)
        {
            Select(target);
        }
    }

    protected override void OnActivate() => SelectPage += Select;

    protected override void OnDeactivate() => SelectPage -= Select;
}
