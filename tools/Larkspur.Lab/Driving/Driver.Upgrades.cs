namespace Larkspur.Lab;

// What a player does with cards, skills and the building collection between battles, by taps alone.
public sealed partial class Driver
{
    /// <summary>A skill helps the whole army, so it is worth saving up the price of this many card levels.</summary>
    private const int CardsPerSkill = 3;

    /// <summary>For a prepared save: the player's cards and their levels.</summary>
    public static void SaveCards(params (UnitType Type, int Level)[] cards) => CollectionSaver.Data = new CollectionData
    {
        newCardsCollection = [.. cards.Select(card => new CardData { unitType = card.Type, level = card.Level })],
    };

    /// <summary>Spends coins, never gems, on the next skill and the cheapest card, then returns to the map.</summary>
    /// <returns>The number of purchases.</returns>
    public int SpendOnCardsAndSkills()
    {
        var purchases = 0;
        while (BuyNextUpgrade())
        {
            purchases++;
        }

        TapTab(MenuPageType.Main);
        return purchases;
    }

    /// <summary>From the map: opens the building collection when gems wait there, and claims them all.</summary>
    public void ClaimCollectionGifts()
    {
        var gifts = BuildingCollectionManager.Instance.Gifts.ToList();
        if (gifts.Count == 0)
        {
            return;
        }

        Tap("BuildingCollection");
        Run(Theme.FadeTime * 2);
        foreach (var gift in gifts)
        {
            ScrollTo(gift.Rect);
            Tap(gift);
            RunUntil(() => !RewardFlight.AnyInTheAir);
        }

        Tap("Close");
        Run(Theme.FadeTime * 2);
    }

    public static bool IsOpen(MenuPageType page) => GameManager.CurrentLevel >= MenuPageUnlockInfo.GetRequiredLevel(page);

    private bool BuyNextUpgrade()
    {
        var skill = IsOpen(MenuPageType.SkillTree) ? SkillTreeManager.GetNextUnlockableSkill() : null;
        var card = CollectionManager.Instance.Cards.Where(card => IsOpen(MenuPageType.Cards) && !card.IsLocked && card.IsUpgradable())
            .MinBy(card => card.cardSettings.GetUpgradePrice());
        var cardPrice = card?.cardSettings.GetUpgradePrice() ?? int.MaxValue;
        var coins = ResourceMethods.GetValue(ResourceType.Coins);
        if (skill != null && coins >= skill.price)
        {
            TapTab(MenuPageType.SkillTree);
            Tap("BuySkill");
        }
        else if (card != null && coins >= cardPrice && !(skill?.price / CardsPerSkill <= cardPrice))
        {
            TapTab(MenuPageType.Cards);
            Tap(card);
            Tap(CollectionManager.Instance.upgradeButton);
        }

        return ResourceMethods.GetValue(ResourceType.Coins) < coins;
    }

    private void TapTab(MenuPageType page)
    {
        if (MenuPagesManager.activePage != page)
        {
            Tap($"{page}Tab");
            Run(0.5f);
        }
    }
}
