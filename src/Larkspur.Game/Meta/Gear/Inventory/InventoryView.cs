/*
 * Builds the inventory's widgets and wires them to HeroTabInventory. Build makes the filter bar
 * and one scroll list with the empty hint, the gear sections and the blueprints, in that order.
 * The gear column starts empty: HeroTabInventory later fills it with sections made from Category,
 * and each section fills its own grid with tiles. Gear sections and blueprints share Heading and
 * TileGrid, so a change to either shows in both.
 */
using SortType = Larkspur.Game.Meta.HeroTabInventory.SortType;

namespace Larkspur.Game.Meta;

internal static class InventoryView
{
    public static readonly Template<HeroTabInventoryCategory> Category = new(() =>
    {
        var category = Kit.Empty("GearSection").Add<HeroTabInventoryCategory>();
        category.heading = Heading(category.setIcon = Kit.Image(), category.setTitleText = Kit.Label());
        // Centred half a tile in from the grid's right edge: the grid has five columns and the set
        // view fills four, which leaves the last one for the emblem.
        category.emblem = Kit.Image().Size(144).CenteredAt(Anchor.Right, -GearTiles.Size / 2, 12)
            .With(category.ownedText = Kit.LightLabel("", 44).OneLine().DockBottom(56, offset: -28));
        return category.Column(Theme.SmallGap, category.heading, category.content = TileGrid().With(category.emblem));
    });

    /// <summary>
    /// The panel's inset is worked out from this too, 104 + 16 = 120, so that it stays clear of the
    /// bar.
    /// </summary>
    private const float FilterHeight = 104;

    private static readonly IReadOnlyList<ResourceType> Blueprints =
    [
        ResourceType.BlueprintHead, ResourceType.BlueprintChest, ResourceType.BlueprintBoots, ResourceType.BlueprintRing,
        ResourceType.BlueprintHero,
    ];

    public static HeroTabInventory Build()
    {
        var inventory = Kit.Empty("Inventory").Add<HeroTabInventory>();
        // All is 1, so the last entry makes buttons for the values 2 to 5, Head to Ring. A further
        // slot gets its button by itself, but needs a case in SlotOf, or the button has neither
        // icon nor caption.
        inventory.sortingButtons =
        [
            Filter(inventory, SortType.All, "#GearFilterAll#").Grow(1.4f),
            Filter(inventory, SortType.Set, "#GearFilterSets#").Grow(1.4f),
            .. Enum.GetValues<SortType>().Where(sort => sort > SortType.All).Select(sort => Filter(inventory, sort).Grow()),
        ];
        inventory.content = Kit.Column(Theme.Gap);
        inventory.emptyHint = Kit.Caption("#GearEmptyHint#", 38).Height(136).Rect;
        inventory.scroll = Kit.ScrollList(Theme.Gap, inventory.emptyHint, inventory.content, BlueprintSection()).Fill(6, 6, 6, 0);
        // The tab bar's height is added at the bottom so that the last blueprints can be scrolled
        // clear of it.
        inventory.scroll.Content.Padding(new Insets(26, 20, 26, MenuView.TabBarHeight + 40));
        return inventory.With(
            Kit.NightInset().Rounded(32).DockTop(FilterHeight, Theme.Gap).Row(8, [.. inventory.sortingButtons]).Padding(8),
            Kit.Panel().Fill(Theme.Gap, FilterHeight + 16, Theme.Gap, 0).With(inventory.scroll));
    }

    private static HeroTabInventoryButton Filter(HeroTabInventory inventory, SortType sort, string caption = "")
    {
        var button = Kit.Button(Theme.Night, caption).Small().Height(88).Named($"Filter{sort}");
        button.Face.Raised(8).Outlined(0).Shadow = 0;
        // All and Set map to None and keep their captions; a slot's filter shows the slot's icon
        // instead.
        if (HeroTabInventory.SlotOf(sort) is var slot and not GearType.None)
        {
            button.Label.Hidden();
            button.With(Kit.Image(GearData.Settings.GetType(slot).icon).Size(64));
        }

        // The filter recolours this same face, so the Night given above lasts only until a sorting
        // is set.
        var filter = button.Rect.Add(new HeroTabInventoryButton { sortingType = sort, controller = inventory, face = button.Face });
        button.Clicked += filter.OnClick;
        return filter;
    }

    private static Rect BlueprintSection() => Kit.Column(
        Theme.SmallGap,
        Heading(Kit.Icon("icons/book"), Kit.Label("#Blueprints#")),
        TileGrid().With([.. Blueprints.Select(GearTiles.BuildBlueprint)]));

    private static Rect Heading(Image icon, Text title) =>
        Kit.Row(Theme.SmallGap, icon.Size(64), title.Bold().OneLine(), Kit.Divider().Grow()).Height(64);

    private static Rect TileGrid() => Kit.Grid(5, new Vector2(GearTiles.Size), 22).Align(Anchor.TopLeft);
}
