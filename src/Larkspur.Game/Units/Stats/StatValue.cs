/*
 * Pairs a stat with its number; StatModifier copies it with a new value.
 */
namespace Larkspur.Game.Units;

public sealed record StatValue(StatType statType, float floatValue);
