namespace Larkspur.Game.Meta;

/// <summary>The card catalogue.</summary>
public sealed class CardsDataList : IChecked
{
    /// <summary>The unit cards that every collection starts with, in screen order.</summary>
    public List<CardSettings> initialCards = [];

    /// <summary>In roster order.</summary>
    public List<CardSettings> heroCards = [];

    /// <summary>Cards that nobody owns but that lookups must find.</summary>
    public List<CardSettings> allCards = [];

    // Asked at every blow of a battle.
    private Dictionary<UnitType, CardSettings>? byType;

    public CardSettings? GetCardSettingsFromUnitType(UnitType type)
    {
        byType ??= initialCards.Concat(heroCards).Concat(allCards).DistinctBy(card => card.unitType).ToDictionary(card => card.unitType);
        return byType.GetValueOrDefault(type);
    }

    public List<UnitType> GetHeroes() => heroCards.ConvertAll(card => card.unitType);

    /// <summary>The neighbour in the roster, which wraps around.</summary>
    public UnitType GetNextHero(UnitType type, bool right)
    {
        var index = heroCards.FindIndex(card => card.unitType == type);
        return index < 0 ? type : heroCards[(index + (right ? 1 : heroCards.Count - 1)) % heroCards.Count].unitType;
    }

    /// <summary>The hero that is given on reaching a level, for winning the one before it.</summary>
    public CardSettings? GetHeroUnlockedAt(int level) => heroCards.Find(card => card.levelUnlocked > 1 && card.levelUnlocked + 1 == level);

    public void Check(DataCheck check)
    {
        check.NotEmpty(initialCards);
        CheckEveryCardCanBeEarned(check);
        check.Unique(initialCards, card => card.unitType);
        check.Unique(heroCards, card => card.unitType);
        check.That(initialCards.All(card => card.familyType != FamilyType.Hero), nameof(initialCards), "must not hold a hero");
        check.That(heroCards.All(card => card.familyType == FamilyType.Hero), nameof(heroCards), "must hold heroes only");

        // A level announces one thing only.
        var announced = heroCards.Where(card => card.levelUnlocked > 1).Select(card => card.levelUnlocked + 1).ToList();
        check.Unique(announced, level => level, nameof(heroCards));
        check.That(
            announced.All(level => check.Settings.buildingsDataList.GetDataAtLevel(level) == null),
            nameof(heroCards),
            "must not unlock a hero on a building's level");
    }

    private void CheckEveryCardCanBeEarned(DataCheck check)
    {
        // Only an owned card can be upgraded, and no unit card is gained later.
        var trained = check.Settings.buildingsDataList.Settings.OfType<UnitSpawnBuildingSettings>().Select(spawner => spawner.unitToSpawn);
        foreach (var unit in trained.Intersect(allCards.Select(card => card.unitType)))
        {
            check.That(initialCards.Exists(card => card.unitType == unit), nameof(initialCards), $"lacks {unit}, which a building trains");
        }

        var heroTabLevel = MenuPageUnlockInfo.GetRequiredLevel(MenuPageType.King);
        foreach (var hero in heroCards.Where(card => card.unitType != UnitType.H_King && !card.comingSoon))
        {
            // The menu hands the Elf Archer to every player who is past her level, whatever else her card says.
            var canBeBought = hero.buyable && hero.unitType != UnitType.H_ElfArcher;
            check.That(
                canBeBought || hero.levelUnlocked >= heroTabLevel,
                nameof(heroCards),
                $"holds {hero.unitType}, who can neither be bought nor unlocks at level {heroTabLevel} or later");
        }
    }
}
