using System.Text.Json.Serialization;

namespace Larkspur.Game.Meta;

/// <summary>One owned card, as it is saved.</summary>
public sealed class CardData
{
    public UnitType unitType;
    public string cardId = "";
    public int level = 1;

    public CardData(UnitType unitType, string cardId, int level)
    {
        (this.unitType, this.cardId, this.level) = (unitType, cardId, level);
        if (GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(unitType) == null)
        {
            Log.Error($"Failed to assign CardSettings for UnitType: {unitType}");
        }
    }

    [JsonConstructor]
    internal CardData()
    {
    }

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

    public static CardData Create(CardSettings settings) => new(settings.unitType, Rng.NewId().ToString(), level: 1);

    public CardData Copy() => (CardData)MemberwiseClone();
}
