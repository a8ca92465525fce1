namespace Larkspur.Game.Meta;

/// <summary>The save document "gears".</summary>
public sealed class GearSaveWrapper
{
    /// <summary>In the order in which they were gained.</summary>
    public List<GearSaveData> _gears = [];
    public List<GearLevel> gearLevels = [];

    public int GetLevel(GearType type) => Math.Max(1, EntryOf(type).level);

    public void SetLevel(GearType type, int level) => EntryOf(type).level = level;

    /// <summary>Turns an older save's levels for each piece into levels for each slot, keeping the highest.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool MigrateLevels(GearsGlobalSettings catalogue)
    {
        if (gearLevels.Count == 0 || gearLevels.Exists(entry => entry.identifier == GearLevel.WholeSlot))
        {
            return false;
        }

        gearLevels =
        [
            .. from entry in gearLevels
               let gear = catalogue.GetGear((GearIdentifier)entry.identifier)
               where gear != null
               group entry.level by gear.type into slot
               select new GearLevel(slot.Key, slot.Max()),
        ];
        return true;
    }

    private GearLevel EntryOf(GearType type)
    {
        var entry = gearLevels.Find(level => level.type == type);
        if (entry == null)
        {
            gearLevels.Add(entry = new GearLevel(type, 1));
        }

        return entry;
    }
}
