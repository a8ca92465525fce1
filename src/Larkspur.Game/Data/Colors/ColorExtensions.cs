/*
 * Looks up a rarity's colour in the shared colour data.
 */
namespace Larkspur.Game.Data;

public static class ColorExtensions
{
    public static Color ColorForRarity(this Rarity rarity) => GameSettings.Instance.colorData.rarityColors[rarity];
}
