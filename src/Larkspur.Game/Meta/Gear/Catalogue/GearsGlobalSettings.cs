namespace Larkspur.Game.Meta;

/// <summary>The gear catalogue. Loading sees to it that every piece, set and slot has its entry.</summary>
public sealed class GearsGlobalSettings : IChecked
{
    /// <summary>In the order in which the hero tab shows them.</summary>
    public static readonly IReadOnlyList<GearType> Slots = [GearType.Head, GearType.Chest, GearType.Boots, GearType.Ring];

    public List<IGearSetting> gears = null!;
    public List<IGearSetSetting> sets = null!;
    public List<GearTypeData> types = null!;

    private Dictionary<GearIdentifier, IGearSetting>? byIdentifier;

    /// <summary>Nothing for a number that names no piece, which a save from another version may hold.</summary>
    public IGearSetting? GetGear(GearIdentifier identifier)
    {
        byIdentifier ??= gears.ToDictionary(gear => gear.identifier);
        if (!byIdentifier.TryGetValue(identifier, out var gear))
        {
            Log.Error($"Gear of type {identifier} not found.");
        }

        return gear;
    }

    public IGearSetSetting GetSet(GearSetType type) => sets.First(set => set.type == type);

    public GearTypeData GetType(GearType type) => types.First(slot => slot.type == type);

    public List<GearIdentifier> GetIdentifiersOfSet(GearSetType setType) =>
        [.. gears.Where(gear => gear.set == setType).Select(gear => gear.identifier)];

    public void Check(DataCheck check)
    {
        check.Unique(gears, gear => gear.identifier);
        check.Unique(gears, gear => (gear.set, gear.type));
        check.CoversAll(gears.Select(gear => gear.identifier), nameof(gears));
        check.CoversAll(sets.Select(set => set.type), nameof(sets));
        check.CoversAll(types.Select(slot => slot.type).Append(GearType.None), nameof(types));
    }
}
