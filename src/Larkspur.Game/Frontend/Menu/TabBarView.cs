/*
 * Builds the tab bar and the template of its tabs. Build docks an empty row over the bar's
 * background and gives the template to a PagesSelector, whose Init fills the row. Each tab carries
 * a TabAnimator, and its pose callback defines both the resting and the selected look by blending
 * between them.
 */
namespace Larkspur.Game.Frontend;

internal static class TabBarView
{
    /// <summary>The bar itself. The selected tab rises above it, to <see cref="MenuView.TabBarHeight"/>.</summary>
    public const float Height = 176;

    /// <summary>
    /// Extra height of a tab's face that lies below the bar's bottom edge. Resting, a face is 48 +
    /// 162 = 210 high and shows 162; selected, it is 248 high and shows 200.
    /// </summary>
    private const float Sunk = 48;

    private static readonly Template<MenuTab> Tab = new(() =>
    {
        var tab = Kit.Empty("Tab").Height(Height).Grow().Add<MenuTab>();
        var face = Kit.Shape(Theme.Dusk, 32).Outlined(5).Raised(0, 9).DockBottom(Height, 3, -Sunk);
        tab.image = Kit.Image().Size(116).CenteredAt(Anchor.Bottom);
        tab.title = Kit.LightLabel("", 36).OneLine().DockBottom(52, 14, 8);
        tab.unlockText = Kit.LightLabel("", 28).OneLine().DockBottom(44, 12, 6);
        var padlock = Kit.Empty("Locked").Fill().With(Kit.Icon("icons/lock", 64).CenteredAt(Anchor.Bottom, 42, 78), tab.unlockText);
        tab.With(face, tab.image, tab.title, padlock);
        tab.lockedParent = padlock;
        tab.redDot = Kit.RedDot(face).CenteredAt(Anchor.TopRight, -32, -24).Rect;
        Kit.Tappable(tab, tab.OnClick);
        // The pose reads tab.locked each time it runs, which is on the first frame and while the
        // tab moves. Changing the flag alone therefore redraws nothing.
        tab.animator = tab.Rect.Add(new TabAnimator
        {
            pose = selected =>
            {
                tab.Grow(float.Lerp(1, 1.45f, selected));
                face.Height(Sunk + float.Lerp(Height - 14, MenuView.TabBarHeight, selected));
                face.Color = Color.Lerp(tab.locked ? Theme.Night : Theme.Dusk, Theme.Blue, selected);
                tab.image.Scaled(float.Lerp(tab.locked ? 0.85f : 1, 1.25f, selected));
                tab.image.Rect.AnchoredPosition = new Vector2(0, float.Lerp(tab.locked ? 98 : 80, 132, selected));
                tab.title.Alpha = selected;
                padlock.Group().Alpha = 1 - selected;
            },
        });
        return tab;
    });

    public static PagesSelector Build(Rect parent)
    {
        var row = Kit.Row(0).Named("Tabs").Padding(4, 0).DockBottom(Height);
        Kit.Screen("TabBar", Theme.Order.Bars, parent).With(
            Kit.Shape(Theme.Ink).Blocking().DockBottom(Height),
            Kit.Shape(Theme.DeepNight).DockBottom(Height - Theme.Outline),
            row);
        return row.Add(new PagesSelector { selectorPrefab = Tab });
    }
}
