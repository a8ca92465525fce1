namespace Larkspur.Game.Meta;

/// <summary>The upper half of the hero tab: the current hero, what it wears and what that adds up to.</summary>
public sealed partial class HeroTabEquipped : Widget
{
    public Dictionary<GearType, GearSlot> gearSlots = [];
    public HeroPortrait heroIcon = null!;
    public Text heroName = null!;
    public List<StatReadout> stats = null!;
    public Rect heroNotif = null!;
    public Image setIcon = null!;
    public Text setDesc = null!;
    public Shape fuseAllButtonImage = null!;
    public Rect fuseNotif = null!;
    public FuseResult fuseResultData = null!;

    public static bool CanFuse => GearSaver.AnyFusable;

    private static Hero Hero => new(SaveUtils.CurrentHero);

    /// <summary>
    /// A stat with the worn pieces, before any passives. The panel takes the pieces in the order of its slots, a battle in the
    /// order in which they were found; the two differ only when a percent piece is worn with a flat one.
    /// </summary>
    public float GetStatWithModifiers(StatType type)
    {
        var value = Hero.Setting.GetEffectiveStatForLevel(Hero.Level, type, true)?.floatValue ?? 0;
        foreach (var slot in gearSlots.Values)
        {
            if (slot.Display != null)
            {
                value = StatModifier.ApplyModifiers(type, value, slot.Display.Stats);
            }
        }

        return value;
    }

    public void OpenHeroPopUp() => HeroTabManager.Instance.OpenHeroPopUp();

    public void UnEquipAll()
    {
        Haptics.Play(Haptic.MediumImpact);
        SoundManager.Play(GearSaver.Equipped.Count > 0 ? "Equip" : "Refused");
        foreach (var type in gearSlots.Keys)
        {
            GearSaver.UnEquipType(type);
        }
    }

    public void UpdadeDisplays()
    {
        var equipped = GearSaver.Equipped;
        foreach (var (type, slot) in gearSlots)
        {
            slot.Show(equipped.Find(gear => gear.Type == type));
        }

        UpdateHeroStats();
        UpdateButtons();
    }

    protected override void OnActivate()
    {
        GearSaver.GearUpdated += UpdadeDisplays;
        SaveUtils.HeroChanged += UpdadeDisplays;
        ResourceMethods.Update += UpdateHeroStats;

        // A hero's level rises only after the wallet has announced the payment.
        CollectionSaver.DeckUpdated += UpdateHeroStats;
        UpdadeDisplays();
    }

    protected override void OnDeactivate()
    {
        GearSaver.GearUpdated -= UpdadeDisplays;
        SaveUtils.HeroChanged -= UpdadeDisplays;
        ResourceMethods.Update -= UpdateHeroStats;
        CollectionSaver.DeckUpdated -= UpdateHeroStats;

        // Leaving stops a fuse-all midway; the fusions that it has made must still be announced.
        GearSaver.CommitBatch();
    }

    private void UpdateHeroStats()
    {
        heroNotif.SetActive(HeroTabHeroPopUp.CanUpgradeAnyHero);
        heroName.Value = Hero.Name;
        heroIcon.SetHero(Hero.Card);
        stats.ForEach(stat => stat.Show(GetStatWithModifiers(stat.type)));
        SetSet();
    }

    private void SetSet()
    {
        var set = GearSaver.ActiveSets.Select(GearData.Settings.GetSet).FirstOrDefault(active => active.passives.Count > 0);
        setIcon.Sprite = set?.icon;
        setIcon.Rect.SetActive(set != null);
        setDesc.Value = Texts.Get(set?.setName ?? "#SetNotEquipIndicator#", forceAllCaps: true);
        setDesc.Color = set != null ? Theme.Gold : Theme.LightBlue;
    }

    private void UpdateButtons()
    {
        fuseAllButtonImage.Color = CanFuse ? Theme.Gold : Theme.Stone;
        fuseNotif.SetActive(CanFuse);
    }
}
