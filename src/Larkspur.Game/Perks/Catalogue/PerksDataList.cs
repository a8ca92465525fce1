/*
 * Holds the perks and the percentages by which PerkRoll draws a rarity. GetRandomRarity turns one
 * roll into a rarity, and Check tests what the rolls rely on: unique types, shares that add up to
 * 100 and enough suitable perks for each level after the first.
 */
namespace Larkspur.Game.Perks;

/// <summary>The catalogue of perks, and the odds of each rarity in an offer.</summary>
public sealed class PerksDataList : IChecked
{
    public List<PerkSettings> perks = [];
    public float percentRarityRare;
    public float percentRarityEpic;
    public float percentRarityLegendary;

    public PerkSettings? GetPerkByType(PerkType type) => perks.Find(perk => perk.type == type);

    public Rarity GetRandomRarity()
    {
        var roll = Rng.Value * 100;
        // With shares of 70, 25 and 5, a roll of 69 is Rare, 70 is Epic and 95 is Legendary.
        if (roll < percentRarityRare)
        {
            return Rarity.Rare;
        }

        // Legendary takes whatever is left, so its own share is not read here; the sum of 100
        // makes the two agree.
        return roll < percentRarityRare + percentRarityEpic ? Rarity.Epic : Rarity.Legendary;
    }

    public void Check(DataCheck check)
    {
        check.Unique(perks, perk => perk.type);
        check.NotNegative(percentRarityRare);
        check.NotNegative(percentRarityEpic);
        check.NotNegative(percentRarityLegendary);
        var total = percentRarityRare + percentRarityEpic + percentRarityLegendary;
        // The small tolerance allows for rounding when floats are added.
        check.That(Math.Abs(total - 100) < 0.01f, nameof(percentRarityLegendary), "must bring the three shares to 100");

        // The first level has no perks.
        var pools = check.Settings.buildingPoolPerLevelDataList;
        for (var levelIndex = 1; levelIndex < check.Settings.levelManager.listLevels.Count; levelIndex++)
        {
            var usable = perks.FindAll(perk => perk.SuitsLevel(levelIndex, pools));
            // PerkRoll draws only Rare once a higher card is in, and may roll nothing but Rare, so
            // Rare perks alone must be able to fill an offer.
            var fillsOffer = usable.Count(perk => perk.HasRarity(Rarity.Rare)) >= PerkRoll.TOTAL_PERKS_TO_CHOOSE;
            check.That(
                fillsOffer && usable.Exists(perk => perk.HasRarity(Rarity.Legendary)),
                nameof(perks),
                $"must hold three Rare perks and a Legendary one that suit level {levelIndex + 1}");
        }
    }
}
