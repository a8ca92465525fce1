/*
 * The lookups answer for an absent stat with null, false or a fallback, where the inherited
 * indexer would throw.
 */
namespace Larkspur.Game.Units;

/// <summary>A number for each of some stats.</summary>
public sealed class LevelStats : Dictionary<StatType, float>
{
    public StatValue? GetStatByType(StatType type) => TryGetValue(type, out var value) ? new StatValue(type, value) : null;

    public bool ContainsType(StatType type) => ContainsKey(type);

    public float Get(StatType type, float absent = 0) => TryGetValue(type, out var value) ? value : absent;
}
