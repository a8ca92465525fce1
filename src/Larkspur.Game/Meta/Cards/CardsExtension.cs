namespace Larkspur.Game.Meta;

/// <summary>The unlock rules: a unit's card opens with the player's level, a hero once its card is owned.</summary>
public static class CardsExtension
{
    public static bool IsUnlocked(this UnitType type) =>
        GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(type) is { } card
        && (card.familyType == FamilyType.Hero ? card.IsHeroUnlocked() : GameManager.CurrentLevel >= card.levelUnlocked);

    public static bool IsHeroUnlocked(this CardSettings card) => CollectionSaver.IsInCollection(card.unitType);
}
