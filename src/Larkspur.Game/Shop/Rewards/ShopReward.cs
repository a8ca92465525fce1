namespace Larkspur.Game.Shop;

/// <summary>Anything that the shop sells, the wheel pays or a gift holds. Each kind knows how it is granted.</summary>
public abstract class ShopReward : IIdentified, IChecked
{
    public string title = "";
    public required ShopItemType shopItemType;
    public Sprite icon = null!;

    /// <summary>For coins, the amount at the first level; see <see cref="Quantity"/>.</summary>
    public float quantity;

    /// <summary>Paid with neither gems, coins nor a video.</summary>
    public bool realMoney;

    public float gemCost;

    /// <summary>Counts only without a price in gems.</summary>
    public float coinCost;

    /// <summary>Paid by watching a video.</summary>
    public bool rv;

    public float multiplierValue;
    public bool offerValueIcon;
    public bool hotDealIcon;
    public bool bestOfferDealIcon;

    public string Id { get; set; } = "";

    /// <summary>Coins grow with the player's level, as all prices do.</summary>
    public float Quantity => shopItemType == ShopItemType.ShopItemCoins ? ScaledCoins : quantity;

    /// <summary>A text key, or for coins their number.</summary>
    public virtual string Title => shopItemType == ShopItemType.ShopItemCoins ? $"{ScaledCoins}" : title;

    private int ScaledCoins => Num.Ceil(
        quantity / GameSettings.Instance.generalData.initialGemsToCoinsRatio
        * GameSettings.Instance.rewardPriceRewards.GetGemsToCoinsRatio(GameManager.CurrentLevel - 1));

    public static bool IsBlueprint(ResourceType type) => type is ResourceType.BlueprintHead or ResourceType.BlueprintChest
        or ResourceType.BlueprintBoots or ResourceType.BlueprintRing or ResourceType.BlueprintHero;

    public static bool IsCurrency(ResourceType type) =>
        type is ResourceType.Tokens or ResourceType.Gems or ResourceType.Coins or ResourceType.SkipIt;

    /// <summary>Draws and grants blueprints of all kinds alike.</summary>
    public static OrderedDictionary<ResourceType, int> GenerateBlueprints(int quantity) =>
        new LootPool().GenerateBlueprints(isWin: true, Math.Max(quantity, 0));

    /// <summary>
    /// Grants one line with its flight. A currency arrives with its icons. Blueprints are drawn, whichever kind the line names,
    /// and are the answer; for any other line that is null.
    /// </summary>
    public static OrderedDictionary<ResourceType, int>? GiveResourceReward(ResourceType type, int quantity, SceneObject spawnPosTransform)
    {
        var (start, parent) = (spawnPosTransform.Position, GameManager.Instance.mainUI);
        if (IsBlueprint(type))
        {
            var drawn = GenerateBlueprints(quantity);
            foreach (var (kind, count) in drawn)
            {
                Utility.FlyToCorner(kind, count, start, parent: parent);
            }

            return drawn;
        }

        if (IsCurrency(type))
        {
            Utility.FlyToHeader(type, quantity, start, parent: parent);
        }
        else
        {
            Utility.FlyToCorner(type, quantity, start, parent: parent);
        }

        return null;
    }

    /// <param name="amount">How much; what that means is up to the kind.</param>
    /// <param name="spawnPosTransform">The part of the interface that the icons start from.</param>
    public virtual void Claim(float amount, SceneObject spawnPosTransform) => ShopState.OnItemBought?.Invoke();

    /// <summary>What the grant changes for good, without its pop-ups and page changes.</summary>
    public virtual void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
    }

    public virtual void Check(DataCheck check)
    {
        check.NotNegative(gemCost);
        check.NotNegative(coinCost);
    }

    /// <summary>Store items carry the name of their attribution event as their id.</summary>
    protected void TrackById(string warning, params AdjustEventType[] events)
    {
        var index = Array.FindIndex(events, candidate => candidate.ToString() == Id);
        if (index >= 0)
        {
            AdjustEventSender.Track(events[index]);
        }
        else
        {
            Log.Warning(warning + Id);
        }
    }
}
