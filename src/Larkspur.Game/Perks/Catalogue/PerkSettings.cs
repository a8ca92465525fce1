namespace Larkspur.Game.Perks;

/// <summary>One perk of the catalogue.</summary>
public sealed class PerkSettings : IChecked
{
    /// <summary>Stands in a description for the perk's value.</summary>
    public const string ValueMarker = "[valueeffect]";

    // A new player is only just meeting blockers on the second level.
    private const int LevelIndexWithoutBlockerPerks = 1;

    public required PerkType type;
    public IPerkEffect perkEffect = null!;
    public Sprite sprite = null!;
    public string title = null!;
    public string description = null!;

    /// <summary>Runs at every build start, and not when it is picked.</summary>
    public bool isRecurring;

    /// <summary>May be offered again at the same rarity, up to <see cref="PerksDataByLevel.MaxLevel"/>.</summary>
    public bool canBePickedAgain;

    /// <summary>The perk is offered at these rarities only.</summary>
    public Dictionary<Rarity, int> baseValues = null!;

    /// <summary>The perk is useless without a building of <see cref="relatedBuildingType"/>.</summary>
    public bool hasRelatedBuilding;

    public BuildingType relatedBuildingType;

    public int MaxLevel => canBePickedAgain ? PerksDataByLevel.MaxLevel : 1;

    public bool HasRarity(Rarity rarity) => baseValues.ContainsKey(rarity);

    /// <summary>Whether the player can make use of it on that level.</summary>
    public bool SuitsLevel(int levelIndex, BuildingPoolPerLevelDataList pools)
    {
        if (levelIndex == LevelIndexWithoutBlockerPerks && perkEffect is BlockersCostOneLessPerkEffect or FreeBuyBlockersPerkEffect)
        {
            return false;
        }

        return !hasRelatedBuilding || pools.IsBuildingAvailableForLevel(relatedBuildingType, levelIndex + 1);
    }

    public string GetRarityText(Rarity rarity) => rarity.ToString();

    public int GetBaseValueForRarity(Rarity rarity)
    {
        if (baseValues.TryGetValue(rarity, out var value))
        {
            return value;
        }

        Log.Warning($"Rarity {rarity} not found in perk: {title}");
        return baseValues.Values.FirstOrDefault();
    }

    public string Describe(int value) => Texts.Fill(description, [(ValueMarker, value.ToString(Host.Culture))]);

    public void Check(DataCheck check)
    {
        check.NotEmpty(baseValues);
        check.That(baseValues.Values.All(value => value > 0), nameof(baseValues), "must all be above 0");
        check.That(
            baseValues.Keys.All(rarity => rarity is Rarity.Rare or Rarity.Epic or Rarity.Legendary),
            nameof(baseValues),
            "may hold only Rare, Epic and Legendary");
        check.That(
            !perkEffect.IsSwitch || (!canBePickedAgain && baseValues.Count == 1),
            nameof(canBePickedAgain),
            "must be off, with one rarity only, for a perk that a second pick would add nothing to");
        if (perkEffect is BuildingsCooldownReducedPerkEffect)
        {
            var picks = Enumerable.Range(1, MaxLevel);
            var total = baseValues.Values.Sum(value => picks.Sum(level => PerksDataByLevel.ValueAt(value, level)));
            check.That(total < 100 && !isRecurring, nameof(baseValues), "must stay below 100 % with every pick taken");
        }
    }
}
