namespace Larkspur.Game.Meta;

/// <summary>What an upgrade costs right now: its coins or, for a player who is short of them, gems.</summary>
public readonly record struct Price(ResourceType Currency, int Amount)
{
    public bool IsInGems => Currency == ResourceType.Gems;

    public bool IsAffordable => ResourceMethods.HasEnough(Currency, Amount);

    /// <summary>The amount behind its currency's icon.</summary>
    public string Text => $"{(IsInGems ? InlineSprites.Gem : InlineSprites.Coin)}{Amount}";

    public Color TextColor => IsAffordable ? Color.White : GameSettings.Instance.colorData.lockedTextPrice;

    /// <summary>Gems are reckoned at the rate of the player's level, and rounded up.</summary>
    public static Price InCoinsOrGems(int coins)
    {
        var coinsPerGem = GameSettings.Instance.rewardPriceRewards.GetGemsToCoinsRatio(GameManager.CurrentLevel - 1);
        return Choose(coins, Num.Ceil(coins / coinsPerGem));
    }

    /// <summary>Gems are reckoned at the rate of the first level, and rounded down.</summary>
    public static Price AtInitialRatio(int coins) => Choose(coins, coins / GameSettings.Instance.generalData.initialGemsToCoinsRatio);

    /// <summary>Writes the price on a button and colours it, with the button's caption, by whether the player can pay.</summary>
    public void Show(Text priceText, Text caption)
    {
        priceText.Value = Text;
        priceText.Color = caption.Color = TextColor;

        // The warning colour is hard to read on green, so a green button goes dark with it.
        if (priceText.Owner.GetInParents<KitButton>()?.Face is { } face && (face.Color == Theme.Green || face.Color == Theme.Dusk))
        {
            face.Color = IsAffordable ? Theme.Green : Theme.Dusk;
        }
    }

    /// <summary>Buys something for the price. A player who is short of gems is taken to the shop's gems instead.</summary>
    public bool TryPay(Purchase what, Action grant)
    {
        if (IsAffordable)
        {
            Checkout.Pay(what, grant, Cost.Of(Currency, Amount));
            return true;
        }

        if (IsInGems)
        {
            PagesSelector.SelectPage?.Invoke(MenuPageType.Shop);
            ShopManager.Instance.ScrollTo(CategoryType.Gems);
        }

        return false;
    }

    private static Price Choose(int coins, int gems) =>
        ResourceMethods.HasEnough(ResourceType.Coins, coins) ? new(ResourceType.Coins, coins) : new(ResourceType.Gems, gems);
}
