/*
 * Pairs a perk's base value with its level and works out its worth from the two.
 */
namespace Larkspur.Game.Perks;

/// <summary>How far the player has taken one perk at one rarity.</summary>
public sealed class PerksDataByLevel(PerkRarityCombo combo)
{
    public const int MaxLevel = 3;

    private const float GrowthPerLevel = 0.5f;

    public readonly PerkSettings perk = combo.Setting;
    public readonly int baseValue = combo.BaseValue;
    public readonly Rarity rarity = combo.Rarity;
    public int level;

    /// <summary>
    /// Level 1 gives the base and each further level adds half of it, with fractions cut off: a
    /// base of 5 gives 5, 7 and 10.
    /// </summary>
    public static int ValueAt(int baseValue, int level) => (int)((1 + (GrowthPerLevel * (level - 1))) * baseValue);

    public int GetCurrentValue() => ValueAt(baseValue, level);

    public int GetNextValue() => ValueAt(baseValue, level + 1);
}
