namespace Larkspur.Game.Meta;

/// <summary>The catalogue's card of one unit or hero.</summary>
public sealed class CardSettings : IChecked
{
    public required FamilyType familyType;
    public required UnitType unitType;

    /// <summary>The skins: one for every <see cref="CollectionManager.TOTAL_LEVELS_SKIN"/> levels.</summary>
    public required List<Sprite> icons;

    public Sprite? heroSprite;
    public int levelUnlocked;
    public bool comingSoon;
    public bool buyablePackInShop;

    /// <summary>A hero that gems can buy.</summary>
    public bool buyable;

    public int priceToUnlockHeroInGems;

    /// <summary>The level at which the player's units of this type enter a battle.</summary>
    public int Level => CollectionSaver.GetCardLevel(this);

    /// <summary>Coins for the next level.</summary>
    public int GetUpgradePrice() => int.CreateSaturating(GameSettings.Instance.rewardPriceRewards.GetUnitPriceFromLevel(Level));

    /// <summary>The skin that the card wears at its level.</summary>
    public Sprite GetGameobjectSprite() => icons[Math.Clamp(Level / CollectionManager.TOTAL_LEVELS_SKIN, 0, icons.Count - 1)];

    public Sprite? GetGameobjectSpriteAtIndex(int index) => icons.ElementAtOrDefault(index);

    public Sprite? GetHeroSprite() => heroSprite;

    public void Check(DataCheck check)
    {
        check.NotEmpty(icons);
        check.That(familyType != FamilyType.Hero || heroSprite != null, nameof(heroSprite), "is needed for a hero");
        if (buyable)
        {
            check.Positive(priceToUnlockHeroInGems);
            check.That(levelUnlocked <= 1, nameof(levelUnlocked), "must be 1 or less, or this hero is given away at that level");
        }
    }
}
