/*
 * Draws the perks of one offer from the catalogue. Choose3RandomPerks may first place a Legendary
 * card; then each try rolls a rarity, lists the perks still open at it and adds a random one if it
 * suits the level. What has been used, and at what level it stands, comes from ActivePerksManager.
 */
namespace Larkspur.Game.Perks;

/// <summary>Draws the cards of an offer: no perk twice, and at most one card above Rare.</summary>
public static class PerkRoll
{
    public const int TOTAL_PERKS_TO_CHOOSE = 3;
    /// <summary>
    /// A try adds nothing when no candidate is left or the drawn perk does not suit the level, so
    /// without this bound the loop might not end.
    /// </summary>
    private const int MostTries = 100;

    private static PerksDataList Catalogue => GameSettings.Instance.perksDataList;

    /// <summary>Fewer than three cards, or none, when the perks are running out.</summary>
    public static List<PerkRarityCombo> Choose3RandomPerks(bool forceLegendary)
    {
        var offer = new List<PerkRarityCombo>();
        if (forceLegendary && Candidates(Rarity.Legendary, IsForLiveBuilding) is { Count: > 0 } legends)
        {
            // Picked among perks whose related building stands on the board, or that need none. If
            // there is no such perk, the offer is rolled as usual.
            offer.Add(Rng.Pick(legends));
        }

        for (var tries = 0; tries < MostTries && offer.Count < TOTAL_PERKS_TO_CHOOSE; tries++)
        {
            // Once an Epic or Legendary card is in, the remaining tries ask for Rare only.
            var rarity = offer.Exists(card => card.Rarity > Rarity.Rare) ? Rarity.Rare : Catalogue.GetRandomRarity();
            // Compares the perk and not the combo, so a perk offered as Epic cannot come again as
            // Rare.
            var candidates = Candidates(rarity, perk => !offer.Exists(card => card.Setting == perk));
            if (candidates.Count > 0 && Rng.Pick(candidates) is var drawn && SuitsLevel(drawn.Setting))
            {
                offer.Add(drawn);
            }
        }

        return offer;
    }

    private static List<PerkRarityCombo> Candidates(Rarity rarity, Func<PerkSettings, bool> isWanted) =>
    [
        .. Catalogue.perks
            .Where(perk => perk.HasRarity(rarity) && isWanted(perk))
            .Select(perk => new PerkRarityCombo(perk, rarity))
            .Where(IsStillOffered),
    ];

    /// <summary>
    /// A perk that can be picked again stays until this combo reaches the top level; any other goes
    /// once the combo has been used.
    /// </summary>
    private static bool IsStillOffered(PerkRarityCombo combo) =>
        (combo.Setting.canBePickedAgain || !ActivePerksManager.Instance.HasBeenUsed(combo)) && combo.Level < PerksDataByLevel.MaxLevel;

    private static bool IsForLiveBuilding(PerkSettings perk) =>
        !perk.hasRelatedBuilding || BuildingsManager.Buildings.Any(building => building.buildingType == perk.relatedBuildingType);

    private static bool SuitsLevel(PerkSettings perk) =>
        perk.SuitsLevel(GameManager.CurrentLevelIndex, GameSettings.Instance.buildingPoolPerLevelDataList);
}
