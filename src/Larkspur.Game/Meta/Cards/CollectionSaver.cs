namespace Larkspur.Game.Meta;

/// <summary>The cards that the player owns. The file is read once; every change is written at once.</summary>
public static partial class CollectionSaver
{
    public const string SaveFile = "collection";

    private static CollectionData? stored;

    /// <summary>Raised after every write.</summary>
    public static event Action? DeckUpdated;

    /// <summary>A copy that belongs to the caller; assign it back to keep a change.</summary>
    public static CollectionData Data
    {
        get => Stored.Copy();
        set
        {
            stored = value.Copy();
            SaveSystem.SaveData(SaveFile, value);
            DeckUpdated?.Invoke();
        }
    }

    private static CollectionData Stored => stored ??= SaveSystem.LoadData<CollectionData>(SaveFile, out var data) ? data : new();

    private static CardsDataList Catalogue => GameSettings.Instance.cardsDataList;

    /// <summary>The unit cards, without the heroes.</summary>
    public static List<CardData> GetCollection() =>
        Data.newCardsCollection.FindAll(card => card.CardSettings is { familyType: not FamilyType.Hero });

    public static CardData? GetCardData(CardSettings settings) => FindAnywhere(settings.unitType)?.Copy();

    /// <summary>1 for a card that is not owned.</summary>
    public static int GetCardLevel(CardSettings settings) => FindAnywhere(settings.unitType)?.level ?? 1;

    public static bool IsInCollection(UnitType type) =>
        Find(Stored.newCardsCollection, type) != null && Catalogue.GetCardSettingsFromUnitType(type) != null;

    /// <summary>Adds a level-1 card, even when one of that type is already owned.</summary>
    public static void AddCardToCollection(UnitType type)
    {
        if (type != UnitType.none && Catalogue.GetCardSettingsFromUnitType(type) is { } settings)
        {
            var data = Data;
            data.newCardsCollection.Add(CardData.Create(settings));
            Data = data;
        }
    }

    public static void LevelUpCard(CardSettings settings)
    {
        var data = Data;
        if (Find(data.newCardsCollection, settings.unitType) is not { } card)
        {
            Log.Warning($"Card {settings.unitType} not found in collection.");
            return;
        }

        card.level++;
        Data = data;
    }

    /// <summary>Makes the collection ready at a start of the menu.</summary>
    public static void PrepareForMenu()
    {
        // The first run of a new version may have ended before it reached the menu, leaving the older cards unconverted.
        if (GameManager.diferentVersion || Stored.newCardsCollection.Count == 0)
        {
            UpdateSavedCardsToCurrentVersion();
        }
        else
        {
            // The first visits to the menu, after level 1, always start from the initial cards.
            InitializeCards(resetCollection: GameManager.CurrentLevel == 2);
        }
    }

    /// <summary>Writes the initial cards into an empty collection. A reset drops every owned card first, heroes included.</summary>
    public static void InitializeCards(bool resetCollection)
    {
        Log.Info("Initializing cards...");
        if (Stored.newCardsCollection.Count == 0 || resetCollection)
        {
            Log.Info("Collection is empty, initializing with default cards.");
            Data = new CollectionData { newCardsCollection = Catalogue.initialCards.ConvertAll(CardData.Create) };
        }
    }

    private static CardData? FindAnywhere(UnitType type) =>
        Find(Stored.newCardsCollection, type) ?? Find(Stored.deckCards, type) ?? Find(Stored.collectionCards, type);

    // A plain loop, because battles come through here and a lambda would allocate.
    private static CardData? Find(List<CardData> cards, UnitType type)
    {
        foreach (var card in cards)
        {
            if (card.unitType == type)
            {
                return card;
            }
        }

        return null;
    }
}
