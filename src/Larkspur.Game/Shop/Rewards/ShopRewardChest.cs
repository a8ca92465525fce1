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
        Log.Info("Giving chest!");
        var loot = new LootPool
        {
            level = GameManager.CurrentLevel,
            dropableSets = [.. Enum.GetValues<GearSetType>().Where(set => set != GearSetType.HeavenlySet)],
            guaranteedRarity = [.. LootPool.settings.rarityChances.Keys],
        };
        loot.GenerateGears(isWin: true, gearsQuantity);
        foreach (var line in ItemsInChest)
        {
            GiveResourceReward(line.resourceType, line.Quantity, spawnPosTransform);
        }
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(gearsQuantity);
    }
}
