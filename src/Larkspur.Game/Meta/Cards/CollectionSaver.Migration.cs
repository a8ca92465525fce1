/*
 * Rebuilds the saved collection from the catalogue's initial cards, giving each the progress of
 * its family. The older deck and collection lists are joined and reduced to one winning card
 * settings per family, and every initial card then takes the winner's level plus an offset.
 * Assigning Data saves the result, and that happens only after the whole list is built.
 */
namespace Larkspur.Game.Meta;

// Older versions had several cards to a family. Now there is one, which inherits the level of the family's best.
public static partial class CollectionSaver
{
    /// <summary>
    /// A type missing here can neither replace its family's card nor be replaced, and its offset
    /// counts as 0.
    /// </summary>
    private static readonly IReadOnlyDictionary<UnitType, (int UnlockedLevel, int LevelOffset)> OlderCards =
        new Dictionary<UnitType, (int, int)>
        {
            [UnitType.Peasant] = (1, 0),
            [UnitType.Bowman] = (1, 0),
            [UnitType.Farmer] = (1, 0),
            [UnitType.Warrior] = (3, 2),
            [UnitType.Archer] = (8, 12),
            [UnitType.Horseman] = (14, 7),
            [UnitType.Knight] = (18, 15),
            [UnitType.Marksman] = (23, 20),
            [UnitType.Chevalier] = (26, 18),
        };

    public static void UpdateSavedCardsToCurrentVersion()
    {
        Log.Info($"Loaded {Stored.deckCards.Count} cards from deckCards.");
        Log.Info($"Loaded {Stored.collectionCards.Count} cards from collectionCards.");
        List<CardData> olderCards = [.. Stored.deckCards, .. Stored.collectionCards];
        if (olderCards.Count == 0)
        {
            // With no older cards to convert, a collection that already has cards stays as it is;
            // only an empty one is filled.
            InitializeCards(resetCollection: false);
            return;
        }

        var bestCards = FindBestCards(olderCards);
        Data = new CollectionData { newCardsCollection = Catalogue.initialCards.ConvertAll(settings => Inherit(settings, bestCards)) };
    }

    private static Dictionary<FamilyType, CardSettings> FindBestCards(List<CardData> cards)
    {
        var bestCards = new Dictionary<FamilyType, CardSettings>();
        foreach (var card in cards)
        {
            if (Catalogue.GetCardSettingsFromUnitType(card.unitType) is not { } settings)
            {
                Log.Warning($"CardSettings is null for unitType {card.unitType}");
                continue;
            }

            Log.Info($"{card.unitType} {card.level}");
            var family = settings.familyType;
            // The family's first card enters without any check of the player's level, and deck
            // cards come before collection cards. A second card of the same type changes nothing.
            if (bestCards.TryAdd(family, settings))
            {
                Log.Info($"Added new family entry for {family} with unitType {card.unitType} at level {card.level}");
            }
            else if (Outranks(card.unitType, bestCards[family].unitType))
            {
                bestCards[family] = settings;
                Log.Info($"Replaced best card for {family} with unitType {card.unitType} (LevelUnlocked: {settings.levelUnlocked})");
            }
        }

        return bestCards;
    }

    /// <summary>
    /// If a Bowman holds the family, an Archer replaces it from player level 8 on, since 8 &gt; 1;
    /// at level 7 the Bowman stays. Equal unlock levels keep the holder.
    /// </summary>
    private static bool Outranks(UnitType challenger, UnitType holder) =>
        OlderCards.TryGetValue(challenger, out var newer) && OlderCards.TryGetValue(holder, out var older)
        && newer.UnlockedLevel > older.UnlockedLevel && GameManager.CurrentLevel >= newer.UnlockedLevel;

    private static CardData Inherit(CardSettings settings, Dictionary<FamilyType, CardSettings> bestCards)
    {
        var (card, family) = (CardData.Create(settings), settings.familyType);
        if (bestCards.TryGetValue(family, out var best))
        {
            var offset = OlderCards.GetValueOrDefault(best.unitType).LevelOffset;
            // A Knight at level 2 gives 2 + 15 = 17.
            card.level = best.Level + offset;
            Log.Info($"Assigned level {card.level} to card {card.unitType} from best card in family {family} with level offset {offset}");
        }
        else
        {
            Log.Info($"No upgrade data found for {card.unitType} (Family: {family}), using default level {card.level}");
        }

        return card;
    }
}
