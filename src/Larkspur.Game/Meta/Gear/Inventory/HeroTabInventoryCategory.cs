namespace Larkspur.Game.Meta;

/// <summary>One section of the inventory.</summary>
public sealed class HeroTabInventoryCategory : Widget, IPoolable
{
    public Rect heading = null!;
    public Image setIcon = null!;
    public Text setTitleText = null!;
    public Rect content = null!;

    /// <summary>Stands after the four pieces in the set view, and takes colour when all are owned.</summary>
    public Image emblem = null!;
    public Text ownedText = null!;

    private readonly List<GearDisplay> gearDisplays = [];

    public IReadOnlyList<GearDisplay> Displays => gearDisplays;

    /// <summary>Fills the section at once.</summary>
    /// <param name="setType">Nothing for a section across all sets, which has no title.</param>
    /// <param name="gears">In the order in which they were gained, which breaks all ties.</param>
    /// <param name="sortType">The inventory's filter.</param>
    public void SetCategory(GearSetType? setType, List<GearData> gears, HeroTabInventory.SortType sortType)
    {
        foreach (var _ in Filling(setType, gears, sortType))
        {
        }
    }

    /// <summary>Fills the section a tile at each step, for an inventory that spreads its filling over frames.</summary>
    public IEnumerable<GearDisplay> Filling(GearSetType? setType, List<GearData> gears, HeroTabInventory.SortType sortType)
    {
        heading.SetActive(setType != null);
        if (setType is { } type)
        {
            var set = GearData.Settings.GetSet(type);
            setIcon.Sprite = emblem.Sprite = set.icon;
            setTitleText.Value = Texts.Get(set.setName, capitalizeFirstLetterOfEachWord: true);
        }

        emblem.Rect.SetActive(sortType == HeroTabInventory.SortType.Set);
        if (sortType == HeroTabInventory.SortType.Set)
        {
            FillSetSorting(gears);
            yield break;
        }

        var sorted = Sort(gears);
        SetTileCount(Math.Min(gearDisplays.Count, sorted.Count));
        for (var tile = 0; tile < sorted.Count; tile++)
        {
            SetTileCount(Math.Max(gearDisplays.Count, tile + 1));
            gearDisplays[tile].SetGear(sorted[tile]);
            yield return gearDisplays[tile];
        }
    }

    public GearDisplay? GetDisplayFromID(Guid id) => gearDisplays.Find(display => display.ID == id);

    public void OnSpawn()
    {
    }

    public void OnDespawn() => SetTileCount(0);

    /// <summary>The rarest piece of each slot, or a placeholder.</summary>
    private void FillSetSorting(List<GearData> gears)
    {
        SetTileCount(GearsGlobalSettings.Slots.Count);
        foreach (var (display, slot) in gearDisplays.Zip(GearsGlobalSettings.Slots))
        {
            if (gears.Where(gear => gear.Type == slot).MaxBy(gear => gear.Rarity) is { } best)
            {
                display.SetGear(best);
            }
            else
            {
                display.SetLockedGear(slot);
            }
        }

        var owned = gearDisplays.Count(display => display.Gear != null);
        ownedText.Value = $"{owned}/{gearDisplays.Count}";
        emblem.Greyed = owned < gearDisplays.Count;
    }

    private static List<GearData> Sort(List<GearData> gears) =>
        [.. gears.OrderByDescending(gear => gear.Rarity).ThenByDescending(gear => gear.Level).ThenBy(gear => gear.Type)];

    private void SetTileCount(int count) => gearDisplays.Resize(count, GearTiles.TappableGear, content);
}
