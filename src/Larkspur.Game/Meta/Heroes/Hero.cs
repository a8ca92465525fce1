namespace Larkspur.Game.Meta;

/// <summary>A hero as the menu sees it: its card, its unit and the price of its next level.</summary>
public readonly record struct Hero(UnitType Type)
{
    public CardSettings Card => GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(Type)!;

    public HeroSetting Setting => (HeroSetting)GameSettings.Instance.GetUnitSetting(Type)!;

    /// <summary>Translated, in capitals.</summary>
    public string Name => Texts.Get(Setting.heroName, forceAllCaps: true);

    public int Level => Card.Level;

    public bool IsOwned => CollectionSaver.IsInCollection(Type);

    public GemBlueprintsLevelPrice? UpgradePrice =>
        GameSettings.Instance.heroUpgradeSettings.TryGetUpgradePriceData(Level + 1, out var price) ? price : null;

    public bool IsUpgradeAffordable => UpgradePrice?.IsAffordable(ResourceType.BlueprintHero) ?? false;
}
