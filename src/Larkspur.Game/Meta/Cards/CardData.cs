namespace Larkspur.Game.Meta;

/// <summary>One owned card, as it is saved.</summary>
public sealed class CardData
{
    public UnitType unitType;
    public string cardId = "";
    public int level = 1;

    /// <summary>Null, with an error in the log, for a saved card that the catalogue no longer has.</summary>
    public CardSettings? CardSettings
    {
        get
        {
            var settings = GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(unitType);
            if (settings == null)
            {
                Log.Error($"CardSettings is null for UnitType: {unitType}");
            }

            return settings;
        }
    }

    public static CardData Create(CardSettings settings) => new() { unitType = settings.unitType, cardId = Rng.NewId().ToString() };

    public CardData Copy() => (CardData)MemberwiseClone();
}
