namespace Larkspur.Game.Meta;

/// <summary>The loot of all levels, and how rare each rarity is.</summary>
public sealed class LootPoolSettings : IChecked
{
    public List<LootPool> lootPools = [];

    /// <summary>Fractions of 1. The order matters: chests hand out one piece of each rarity, from the first on.</summary>
    public OrderedDictionary<Rarity, float> rarityChances = [];

    /// <summary>A copy, in the stored order.</summary>
    public OrderedDictionary<Rarity, float> RarityChances => new(rarityChances);

    /// <summary>Past the row that ends the loop, the loop's rows repeat; a level without a row takes the last one.</summary>
    public LootPool GetPool(int level) => GetLoopedPool(level) ?? RowOf(level) ?? lootPools.LastOrDefault() ?? new LootPool();

    /// <summary>Draws and grants a battle's loot.</summary>
    /// <returns>Whether the level has a row, which it always has: a table without rows stands for a row that drops nothing.</returns>
    public bool GetLevelLoot(int level, bool isWin, out List<GearData> gears, out OrderedDictionary<ResourceType, int> blueprints)
    {
        var pool = GetPool(level);
        gears = pool.GenerateGears(isWin);
        blueprints = pool.GenerateBlueprints(isWin);
        return true;
    }

    public int GetTotalBlueprintsAtLevel(int level, bool isWin) => GetPool(level).GetBlueprintQuantity(isWin);

    /// <summary>Null when the table is empty. What the chances leave over goes to the first rarity.</summary>
    public Rarity? DrawRarity()
    {
        var (roll, sum) = (Rng.Value, 0f);
        foreach (var (rarity, chance) in rarityChances)
        {
            sum += chance;
            if (roll <= sum)
            {
                return rarity;
            }
        }

        return rarityChances.Count > 0 ? rarityChances.GetAt(0).Key : null;
    }

    public void Check(DataCheck check)
    {
        var (rarities, chances) = (rarityChances.Keys, rarityChances.Values);
        check.That(lootPools.Index().All(row => row.Item.level == row.Index + 1), nameof(lootPools), "must count the levels from 1");
        check.That(rarities.Index().All(row => (int)row.Item == row.Index), nameof(rarityChances), "must run from Common upward");
        check.That(chances.All(chance => chance >= 0) && Math.Abs(chances.Sum() - 1) < 0.0001f, nameof(rarityChances), "must add up to 1");
    }

    private LootPool? RowOf(int level) => lootPools.Find(row => row.level == level);

    private LootPool? GetLoopedPool(int level)
    {
        var start = lootPools.Find(row => row.loopPoint == LoopPoint.Start)?.level;
        var end = lootPools.Find(row => row.loopPoint == LoopPoint.End)?.level;
        return start is { } first && end is { } last && first <= last && level > last
            ? RowOf(first + ((level - first) % (last - first + 1)))
            : null;
    }
}
