namespace Larkspur.Game.Shop;

public sealed class ShopRewardChest : ShopReward
{
    /// <summary>Hands a chest to the opening screen, whose button claims it.</summary>
    public static Action<ShopRewardChest>? OnChestBought;

    public List<ShopPackItem> ItemsInChest = [];

    /// <summary>The first piece is Common and each further one a rarity better; past the best they are drawn by chance.</summary>
    public int gearsQuantity;

    /// <summary>Only the chest's look.</summary>
    public Rarity chestRarity;

    public int GetQuantityByResourceType(ResourceType type) => ShopPackItem.QuantityOf(type, ItemsInChest);

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        GiveGears();
        ClaimItems(spawnPosTransform);
    }

    /// <summary>The chest's currencies and blueprints, flown from a point of the screen; not its gear.</summary>
    public void ClaimItems(SceneObject spawnPosTransform)
    {
        Log.Info("Giving chest!");
        foreach (var line in ItemsInChest)
        {
            GiveResourceReward(line.resourceType, line.Quantity, spawnPosTransform);
        }
    }

    /// <summary>For a chest that is still open when the menu or the application closes, with no time left for flights; not its gear.</summary>
    public void GrantItemsAtOnce()
    {
        foreach (var line in ItemsInChest)
        {
            if (line.IsBlueprint)
            {
                GenerateBlueprints(line.Quantity);
            }
            else if (IsCurrency(line.resourceType))
            {
                ResourceMethods.Add(line.resourceType, line.Quantity);
            }
        }
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(gearsQuantity);
    }

    public void GiveGears()
    {
        var loot = new LootPool
        {
            level = GameManager.CurrentLevel,
            dropableSets = [.. Enum.GetValues<GearSetType>().Where(set => set != GearSetType.HeavenlySet)],
            guaranteedRarity = [.. LootPool.settings.RarityChances.Keys],
        };
        loot.GenerateGears(isWin: true, gearsQuantity);
    }
}
