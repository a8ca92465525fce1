namespace Larkspur.Game.Shop;

/// <summary>A bundle that is bought once. Its kinds add an extra each, and the flag that says it is owned.</summary>
public class ShopRewardPack : ShopReward
{
    public List<ShopPackItem> ItemsInPack = [];

    /// <summary>What the last blueprint line drew when the contents were last granted.</summary>
    [NonSerialized] public OrderedDictionary<ResourceType, int>? lastGeneratedBlueprints;

    public int GetQuantityByResourceType(ResourceType type) => ShopPackItem.QuantityOf(type, ItemsInPack);

    public void GiveRewards(SceneObject spawnPosTransform)
    {
        lastGeneratedBlueprints = null;
        foreach (var line in ItemsInPack)
        {
            lastGeneratedBlueprints = GiveResourceReward(line.resourceType, line.Quantity, spawnPosTransform) ?? lastGeneratedBlueprints;
        }
    }
}
