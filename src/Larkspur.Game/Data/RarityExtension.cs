namespace Larkspur.Game.Data;

public static class RarityExtension
{
    /// <summary>Mythic stays Mythic.</summary>
    public static Rarity NextRarity(this Rarity rarity) => rarity < Rarity.Mythic ? rarity + 1 : rarity;
}
