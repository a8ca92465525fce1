using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Game.Meta;

/// <summary>The player's gear and slot levels. A burst of changes is written once, shortly after the last or at the quit.</summary>
public static partial class GearSaver
{
    public const string SaveFile = "gears";

    private const float SaveDelayMs = 2000;

    private static GearSaveWrapper? _data;
    private static DebouncedCall? saveDebounce;
    private static bool unsaved;
    private static Dictionary<Guid, GearSaveData>? usablePieces;

    /// <summary>Raised after every change.</summary>
    public static event Action? GearUpdated;

    /// <summary>Counts the changes to the stored pieces, also those whose notice waits for the end of a batch.</summary>
    public static int Changes { get; private set; }

    public static GearSaveWrapper Data
    {
        get => _data ?? Load();
        set
        {
            _data = value;
            Publish();
        }
    }

    /// <summary>In the order in which they were gained.</summary>
    public static List<GearData> AllGears => [.. UsablePieces.Values.Select(gear => new GearData(gear))];

    public static bool AnyHasNotif => UsablePieces.Values.Any(gear => gear.notif);

    // A record with a damaged id, or of a piece that this version lacks, stays in the document but takes no part in the game.
    private static Dictionary<Guid, GearSaveData> UsablePieces => usablePieces ??= Data._gears
        .Where(gear => gear.Guid != Guid.Empty && Enum.IsDefined(gear.identifier) && Enum.IsDefined(gear.rarity))
        .DistinctBy(gear => gear.Guid)
        .ToDictionary(gear => gear.Guid);

    public static bool Contains(Guid id) => UsablePieces.ContainsKey(id);

    public static bool GetData(Guid id, [NotNullWhen(true)] out GearSaveData? gear)
    {
        if (!UsablePieces.TryGetValue(id, out gear))
        {
            Log.Warning($"Gear of ID {id} not found.");
        }

        return gear != null;
    }

    public static int GetLevel(GearType type) => Data.GetLevel(type);

    public static bool InInventory(GearIdentifier identifier) => UsablePieces.Values.Any(gear => gear.identifier == identifier);

    /// <summary>Stores a piece, unless it is stored already.</summary>
    /// <returns>Its handle.</returns>
    public static GearData Add(GearSaveData gear)
    {
        if (!Contains(gear.Guid))
        {
            Data._gears.Add(gear);
            Publish();
        }

        return new GearData(gear.Guid);
    }

    public static void Remove(Guid gearGuid)
    {
        if (RemoveSilent(gearGuid))
        {
            Publish();
        }
    }

    public static void Viewed(Guid gearGuid)
    {
        if (GetData(gearGuid, out var gear) && gear.notif)
        {
            gear.notif = false;
            Publish();
        }
    }

    public static void Upgrade(GearType type)
    {
        Data.SetLevel(type, GetLevel(type) + 1);
        Publish();
    }

    /// <summary>Writes what has changed since the last write.</summary>
    public static void SaveData()
    {
        if (unsaved)
        {
            unsaved = false;
            SaveSystem.SaveData(SaveFile, Data);
        }
    }

    private static GearSaveWrapper Load()
    {
        _data = SaveSystem.LoadData<GearSaveWrapper>(SaveFile, out var saved) ? saved : new();
        if (_data.MigrateLevels(GearData.Settings))
        {
            NoteChange();
        }

        return _data;
    }

    private static void Publish()
    {
        NoteChange();
        GearUpdated?.Invoke();
    }

    private static void NoteChange()
    {
        Changes++;
        (usablePieces, equippedModifiers, anyFusable, unsaved) = (null, null, null, true);
        if (saveDebounce == null)
        {
            saveDebounce = new DebouncedCall(SaveDelayMs, SaveData);

            // Queued, so that it comes after whatever else the quit still grants.
            Host.Quitting += () => MainThreadDispatcher.Enqueue(SaveData);
        }

        saveDebounce.Trigger();
    }
}
