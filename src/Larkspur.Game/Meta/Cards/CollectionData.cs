namespace Larkspur.Game.Meta;

/// <summary>The save document of the player's cards.</summary>
public sealed class CollectionData
{
    /// <summary>With <see cref="collectionCards"/>, the collection of older versions; empty once it has been converted.</summary>
    public List<CardData> deckCards = [];

    public List<CardData> collectionCards = [];
    public List<CardData> newCardsCollection = [];

    public CollectionData Copy() => new()
    {
        deckCards = deckCards.ConvertAll(card => card.Copy()),
        collectionCards = collectionCards.ConvertAll(card => card.Copy()),
        newCardsCollection = newCardsCollection.ConvertAll(card => card.Copy()),
    };
}
