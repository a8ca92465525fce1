/*
 * Steps a rarity up by one through the enum's numeric order, so Common gives Uncommon; Mythic has
 * to remain the highest member.
 */
namespace Larkspur.Game.Data;

public static class RarityExtension
{
    /// <summary>False for Mythic, which stays what it is.</summary>
    public static bool NextRarity(this Rarity rarity, out Rarity nextRarity)
    {
        if (rarity >= Rarity.Mythic)
        {
            Log.Warning($"Rarity {rarity} has no next rarity, returning itself");
            nextRarity = rarity;
            return false;
        }

        nextRarity = rarity + 1;
        return true;
    }
}
