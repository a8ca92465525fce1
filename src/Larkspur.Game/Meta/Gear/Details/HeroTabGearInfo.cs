/*
 * Shows one piece of gear and acts on it. Open stores the piece and draws it, and Close forgets
 * it. While active, the pop-up redraws at every resource update, and Upgrade redraws it too.
 * Prices come from UpgradeOf, which joins the slot's level with the upgrade table, and the widget
 * fields must have been filled by GearInfoView before the first Open.
 */
namespace Larkspur.Game.Meta;

/// <summary>The pop-up of one piece: its stats and passives, and the buttons that equip it and upgrade its slot.</summary>
public sealed class HeroTabGearInfo : Widget
{
    public Tile tile = null!;
    public Text title = null!;
    public Text rarity = null!;
    public Text level = null!;
    public Image gearTypeIcon = null!;
    public List<Graphic> rarityColoredElements = [];
    public List<StatReadout> stats = null!;
    public List<PopupGearPassiveDisplay> gearPassiveDisplays = [];
    public Image setIcon = null!;
    public Text setName = null!;
    public Text setPassive = null!;
    public KitButton equipButton = null!;
    public LevelUpButton upgradeButton = null!;
    public BlueprintDisplay blueprintStock = null!;

    /// <summary>
    /// Null while closed; Equip, Upgrade and UpdateDisplay then do nothing.
    /// </summary>
    private GearData? currentGear;

    private static GearsUpgradeSettings Upgrades => GameSettings.Instance.gearsUpgradeSettings;

    /// <summary>The price of the next level of a slot, if it has one.</summary>
    public static (GemBlueprintsLevelPrice Price, ResourceType Blueprint)? UpgradeOf(GearType slot) =>
        Upgrades.TryGetUpgradePriceData(GearSaver.GetLevel(slot) + 1, out var price)
        && Upgrades.TryGetBlueprintResourceType(slot, out var blueprint)
            ? (price, blueprint)
            : null;

    /// <summary>
    /// A slot at level 4 is checked against the price of level 5. Without a price the pattern does
    /// not match, and the answer is false.
    /// </summary>
    public static bool CanBuy(GearType slot) => UpgradeOf(slot) is var (price, blueprint) && price.IsAffordable(blueprint);

    public void Open(GearData data)
    {
        // Set before activation, so that a redraw triggered from there on already finds the piece.
        currentGear = data;
        Owner.SetActive(true);
        UpdateDisplay();
    }

    public void Close()
    {
        currentGear = null;
        Owner.SetActive(false);
    }

    /// <summary>
    /// Works as a toggle: a worn piece has its slot emptied, any other is put on. Both ways end by
    /// closing the pop-up.
    /// </summary>
    public void Equip()
    {
        if (currentGear is not { } gear)
        {
            return;
        }

        if (gear.IsEquiped)
        {
            GearSaver.UnEquipType(gear.Type);
        }
        else
        {
            GearSaver.Equip(gear);
        }

        SoundManager.Play("Equip");
        Close();
    }

    public void Upgrade()
    {
        if (currentGear is { } gear && UpgradeOf(gear.Type) is var (price, blueprint))
        {
            // The grant raises the level of the slot, not of the piece. It holds its own reference
            // to the gear, so closing the pop-up does not change what is upgraded.
            upgradeButton.TryPay(Purchase.GearLevel, price, blueprint, grant: () => GearSaver.Upgrade(gear.Type));
            UpdateDisplay();
        }
    }

    // Rewards may still be landing while the pop-up is open.
    protected override void OnActivate() => ResourceMethods.Update += UpdateDisplay;

    /// <summary>
    /// Must mirror OnActivate: a handler left behind would keep redrawing, and each reopening would
    /// add one more.
    /// </summary>
    protected override void OnDeactivate() => ResourceMethods.Update -= UpdateDisplay;

    private void UpdateDisplay()
    {
        if (currentGear is not { } gear)
        {
            return;
        }

        title.Value = Texts.Get(gear.Name, forceAllCaps: true);
        tile.Icon.Sprite = gear.Icon;
        tile.SetRarity((int)gear.Rarity);
        rarity.Value = Texts.Get($"#{gear.Rarity}#");
        // The view registers the ribbon, the tile's frame and the rarity text here.
        rarityColoredElements.ForEach(element => element.Color = gear.Rarity.ColorForRarity());
        level.Value = $"{Texts.Get("#GearLevelPreview#")} {gear.Level}";
        gearTypeIcon.Sprite = gear.TypeIcon;
        equipButton.Label.Value = Texts.Get(gear.IsEquiped ? "#ButtonUnequip#" : "#ButtonEquip#");
        equipButton.Face.Color = gear.IsEquiped ? Theme.Blue : Theme.Gold;

        SetPrice(gear.Type);
        SetStats(gear.Stats, gear.StatsNextLevel);
        SetPassives(gear);
    }

    private void SetPrice(GearType slot)
    {
        if (UpgradeOf(slot) is var (price, blueprint))
        {
            upgradeButton.SetPrice(price, blueprint, gap: " ");
            blueprintStock.SetDisplay(blueprint);
        }
    }

    /// <summary>
    /// A readout whose stat the piece lacks is hidden. The index found in now is used for next as
    /// well, so both lists must hold the same stats in the same order.
    /// </summary>
    private void SetStats(List<StatModifier> now, List<StatModifier> next)
    {
        foreach (var readout in stats)
        {
            var index = now.FindIndex(stat => stat.statType == readout.type);
            readout.Rect.SetActive(index >= 0);
            if (index >= 0)
            {
                readout.Show(now[index].Value, next[index].Value, gainPrefix: "+ ");
            }
        }
    }

    private void SetPassives(GearData gear)
    {
        var passives = gear.Passives;
        // A piece with two passives fills the first two lines and hides the rest. Locked passives
        // still show, since Init only fades them.
        foreach (var (index, line) in gearPassiveDisplays.Index())
        {
            line.Rect.SetActive(index < passives.Count);
            if (index < passives.Count)
            {
                line.Init(gear, passives[index]);
            }
        }

        var set = GearData.Settings.GetSet(gear.SetType);
        setIcon.Sprite = set.icon;
        setName.Value = Texts.Format("#GearSetBonus#", Texts.Get(set.setName), IGearSetSetting.NEEDED_GEAR_FOR_SET);
        setPassive.Value = string.Join('\n', gear.SetPassives.Select(passive => passive.DescriptionText));
    }
}
