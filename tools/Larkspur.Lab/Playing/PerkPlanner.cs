namespace Larkspur.Lab;

/// <summary>The good bot's judgement of perks.</summary>
public static class PerkPlanner
{
    /// <summary>Rarer is better, and a perk for one kind of building is worth as much as the board has of that kind.</summary>
    public static float Worth(PerkRarityCombo perk)
    {
        var strength = 1 + (perk.Rarity - Rarity.Rare) + (0.5f * perk.Level);
        if (!perk.Setting.hasRelatedBuilding)
        {
            return strength;
        }

        var served = BuildingsManager.Buildings
            .Where(building => building.OnBoard && building.buildingType == perk.Setting.relatedBuildingType);
        return strength * MathF.Sqrt(served.Sum(building => building.Level));
    }
}
