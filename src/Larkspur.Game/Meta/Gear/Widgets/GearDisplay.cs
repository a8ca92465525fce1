namespace Larkspur.Game.Meta;

/// <summary>The tile of one piece of gear, or the placeholder of a piece that is not owned.</summary>
public sealed class GearDisplay : Widget, IPoolable
{
    public Tile tile = null!;
    public Image gearTypeIcon = null!;
    public Rect locked = null!;
    public Rect equipedObject = null!;
    public Rect notifDot = null!;

    private GearData? data;
    private GearType typeOverride;

    /// <summary>Nothing for a placeholder, and for a piece that a fusion has consumed.</summary>
    public GearData? Gear => data is { IsStored: true } ? data : null;

    public GearType Type => data?.Type ?? typeOverride;

    public Guid ID => data?.ID ?? Guid.Empty;

    public Rarity Rarity => Gear?.Rarity ?? Rarity.Common;

    public int Level => Gear?.Level ?? 0;

    public List<StatModifier> Stats => Gear?.Stats ?? [];

    public void SetGear(GearData gearData)
    {
        data = gearData;
        tile.Icon.Sprite = data.Icon;
        tile.Amount.Value = $"{Texts.Get("#GearLevelPreview#")}{data.Level}";
        Refresh(data.Rarity);
    }

    public void SetLockedGear(GearType type)
    {
        (data, typeOverride) = (null, type);
        tile.Amount.Value = "";
        Refresh(Rarity.Common);
    }

    public void SetRarity(Rarity rarity)
    {
        tile.SetRarity((int)rarity);
        tile.Frame.Color = rarity.ColorForRarity();
    }

    /// <summary>Only the better finds are worth a dot.</summary>
    public void UpdateNotif() => notifDot.SetActive(Gear is { IsNew: true, Rarity: > Rarity.Uncommon });

    public void Viewed() => GearSaver.Viewed(ID);

    public void OnClick()
    {
        // The notice of Viewed may give this tile to another piece.
        if (Gear is { } gear)
        {
            Viewed();
            HeroTabManager.Instance.popUpGear.Open(gear);
        }
    }

    public void OnSpawn()
    {
    }

    public void OnDespawn() => data = null;

    protected override void OnActivate() => GearSaver.Fused += OnFused;

    protected override void OnDeactivate() => GearSaver.Fused -= OnFused;

    private void OnFused(GearData kept) => UpdateNotif();

    private void Refresh(Rarity rarity)
    {
        SetRarity(rarity);
        gearTypeIcon.Sprite = GearData.Settings.GetType(Type).icon;
        tile.Icon.Rect.SetActive(data != null);
        tile.Mark.Rect.SetActive(data != null);
        locked.SetActive(data == null);
        equipedObject.SetActive(data is { IsEquiped: true });
        UpdateNotif();

        // The hero tab's tutorial looks for a piece that can be put on.
        Owner.Tag = data is { IsEquiped: false } && Owner.Get<Button>() != null ? "SpareGear" : "";
    }
}
