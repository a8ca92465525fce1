using System.Collections;
using System.Runtime.CompilerServices;

namespace Larkspur.Game.Data;

/// <summary>The constraints of one data object. A broken one stops the start and names the file and the field.</summary>
public sealed class DataCheck
{
    private readonly DataPlace place;

    internal DataCheck(DataPlace place, GameSettings settings) => (this.place, Settings) = (place, settings);

    /// <summary>All the other data, for constraints across files; <c>GameSettings.Instance</c> does not exist yet.</summary>
    public GameSettings Settings { get; }

    public void That(bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw place[field].Problem(problem);
        }
    }

    public void Positive(float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value > 0, field, "must be above 0");

    public void NotNegative(float value, [CallerArgumentExpression(nameof(value))] string field = "") => AtLeast(value, 0, field);

    public void AtLeast(float value, float min, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min, field, $"must be at least {min}");

    public void Between(float value, float min, float max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min && value <= max, field, $"must be from {min} to {max}");

    public void NotEmpty(ICollection items, [CallerArgumentExpression(nameof(items))] string field = "") =>
        That(items.Count > 0, field, "must not be empty");

    /// <summary>No two entries share a key.</summary>
    public void Unique<T, TKey>(IEnumerable<T> items, Func<T, TKey> key, [CallerArgumentExpression(nameof(items))] string field = "")
    {
        foreach (var group in items.GroupBy(key))
        {
            That(group.Count() == 1, field, $"holds {group.Key} twice");
        }
    }

    /// <summary>Every member of the enumeration is among the keys.</summary>
    public void CoversAll<TEnum>(IEnumerable<TEnum> keys, string field)
        where TEnum : struct, Enum
    {
        var missing = Enum.GetValues<TEnum>().Except(keys).ToList();
        That(missing.Count == 0, field, $"lacks {string.Join(", ", missing)}");
    }
}
