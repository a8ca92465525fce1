namespace Larkspur.Game.Meta;

public static partial class GearSaver
{
    public const int GEAR_TO_FUSE = 3;

    private static bool _batchMode;
    private static bool _dirty;
    private static bool? anyFusable;

    /// <summary>Raised after each fusion, with the piece that it kept.</summary>
    public static event Action<GearData>? Fused;

    /// <summary>Asked at every change of the wallet, so the answer is kept until the gear changes.</summary>
    public static bool AnyFusable => anyFusable ??= GetFusableGears().Count > 0;

    /// <summary>Every three equal pieces below Legendary, worn or not.</summary>
    public static List<List<GearData>> GetFusableGears() =>
    [
        .. AllGears
            .Where(gear => gear.Rarity < Rarity.Legendary)
            .GroupBy(gear => (gear.Identifier, gear.Rarity))
            .SelectMany(equals => equals.Chunk(GEAR_TO_FUSE))
            .Where(chunk => chunk.Length == GEAR_TO_FUSE)
            .Select(chunk => chunk.ToList()),
    ];

    /// <summary>Holds back the notices of fusions until <see cref="CommitBatch"/>.</summary>
    public static void BeginBatch() => (_batchMode, _dirty) = (true, false);

    public static void CommitBatch()
    {
        var changed = _dirty;
        (_batchMode, _dirty) = (false, false);
        if (changed)
        {
            Publish();
        }
    }

    /// <summary>Raises the first of three equal pieces by one rarity and consumes the other two.</summary>
    /// <returns>The raised piece, or nothing when these cannot be fused.</returns>
    public static GearData? FuseSilent(List<GearData> fusion)
    {
        if (fusion.Count != GEAR_TO_FUSE || fusion.DistinctBy(gear => gear.ID).Count() != GEAR_TO_FUSE)
        {
            return null;
        }

        var kept = fusion[0];
        if (!fusion.TrueForAll(gear => gear.IsStored && gear.Identifier == kept.Identifier && gear.Rarity == kept.Rarity))
        {
            return null;
        }

        var record = UsablePieces[kept.ID];
        record.rarity.NextRarity(out var fused);
        (record.rarity, record.notif) = (fused, true);
        fusion[1..].ForEach(gear => RemoveSilent(gear.ID));
        if (!_batchMode)
        {
            CommitBatch();
        }

        Fused?.Invoke(kept);
        return new GearData(record);
    }

    /// <summary>Removes a piece and leaves the notice to <see cref="CommitBatch"/>.</summary>
    public static bool RemoveSilent(Guid gearGuid)
    {
        if (!GetData(gearGuid, out var gear))
        {
            return false;
        }

        Data._gears.Remove(gear);
        _dirty = true;
        NoteChange();
        return true;
    }
}
