namespace Larkspur.Game.Meta;

/// <summary>All owned gear, in a section for each set or in one list for a slot, with the blueprints last.</summary>
public sealed class HeroTabInventory : Widget
{
    public ScrollView scroll = null!;
    public Rect content = null!;
    public Rect emptyHint = null!;
    public List<HeroTabInventoryButton> sortingButtons = [];

    private readonly List<HeroTabInventoryCategory> gearCategories = [];
    private SortType currentSort = SortType.All;

    // Tiles filled in a frame while the tab is made ready out of sight: all of them at once would make one frame of the menu stand out.
    private const int TilesPerFrame = 25;

    // What the tiles were last filled from. A large inventory takes a while to fill, and coming back to it mostly finds it unchanged.
    private (int Changes, Language Language)? filledFrom;

    // A filling that goes on in the coming frames.
    private IEnumerator<GearDisplay>? filling;

    public enum SortType
    {
        Set = 0,
        All = 1,
        Head = 2,
        Chest = 3,
        Boots = 4,
        Ring = 5,
    }

    public IReadOnlyList<HeroTabInventoryCategory> Categories => gearCategories;

    /// <summary>The slot that a filter is limited to, if any.</summary>
    public static GearType SlotOf(SortType sortType) => sortType switch
    {
        SortType.Head => GearType.Head,
        SortType.Chest => GearType.Chest,
        SortType.Boots => GearType.Boots,
        SortType.Ring => GearType.Ring,
        _ => GearType.None,
    };

    public void SetSorting(SortType sortType)
    {
        if (sortType != currentSort)
        {
            ShowFromTop(sortType);
        }
    }

    protected override void OnActivate()
    {
        GearSaver.GearUpdated += UpdadeDisplays;
        if (currentSort == SortType.All && filledFrom == (GearSaver.Changes, GameManager.CurrentLanguage))
        {
            ScrollToTop();
        }
        else if (InactiveRehearsals.IsOutOfSight(Rect))
        {
            SetSortingButtons(SortType.All);
            filling = Filling().GetEnumerator();
            ScrollToTop();
        }
        else
        {
            ShowFromTop(SortType.All);
        }
    }

    /// <summary>Goes on with a filling, and ends it at once when the tab comes into sight.</summary>
    protected override void OnFrame()
    {
        var isShown = !InactiveRehearsals.IsOutOfSight(Rect);
        for (var tile = 0; filling != null && (isShown || tile < TilesPerFrame); tile++)
        {
            if (!filling.MoveNext())
            {
                filling = null;
            }
        }
    }

    protected override void OnDeactivate() => GearSaver.GearUpdated -= UpdadeDisplays;

    private void ShowFromTop(SortType sortType)
    {
        SetSortingButtons(sortType);
        UpdadeDisplays();
        ScrollToTop();
    }

    private void SetSortingButtons(SortType sortType)
    {
        currentSort = sortType;
        sortingButtons.ForEach(button => button.SortingSetted(sortType));
    }

    private void ScrollToTop()
    {
        scroll.StopMovement();
        scroll.Content.AnchoredPosition = Vector2.Zero;
    }

    private void UpdadeDisplays()
    {
        filling = null;
        foreach (var _ in Filling())
        {
        }
    }

    private IEnumerable<GearDisplay> Filling()
    {
        var sections = Sections();
        gearCategories.Resize(sections.Count, InventoryView.Category, content);
        foreach (var (category, (set, gears)) in gearCategories.Zip(sections))
        {
            foreach (var display in category.Filling(set, gears, currentSort))
            {
                yield return display;
            }
        }

        emptyHint.SetActive(currentSort != SortType.Set && sections.TrueForAll(section => section.Gears.Count == 0));
        filledFrom = (GearSaver.Changes, GameManager.CurrentLanguage);
    }

    private List<GearData> GetGearsToDisplay() =>
        SlotOf(currentSort) is var slot and not GearType.None ? GearSaver.AllGears.FindAll(gear => gear.Type == slot) : GearSaver.AllGears;

    private List<(GearSetType? Set, List<GearData> Gears)> Sections()
    {
        var gears = GetGearsToDisplay();
        if (SlotOf(currentSort) != GearType.None)
        {
            return [(null, gears)];
        }

        var bySet = gears.ToLookup(gear => gear.SetType);
        var sets = bySet.Select(owned => owned.Key);
        if (currentSort == SortType.Set)
        {
            sets = sets.Union(Enum.GetValues<GearSetType>());
        }

        return [.. sets.Select(set => (set, bySet[set].ToList()))];
    }
}
