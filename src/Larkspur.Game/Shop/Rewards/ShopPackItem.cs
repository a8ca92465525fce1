namespace Larkspur.Game.Shop;

/// <summary>One line of a pack or a chest.</summary>
public sealed class ShopPackItem : IChecked
{
    public required ResourceType resourceType;
    public required int Quantity;

    public bool IsBlueprint => ShopReward.IsBlueprint(resourceType);

    /// <summary>The first line of a type. Blueprints are drawn at random, so all their lines count as one.</summary>
    public static int QuantityOf(ResourceType type, List<ShopPackItem> lines) => ShopReward.IsBlueprint(type)
        ? lines.Where(line => line.IsBlueprint).Sum(line => line.Quantity)
        : lines.Find(line => line.resourceType == type)?.Quantity ?? 0;

    public void Check(DataCheck check) => check.NotNegative(Quantity);
}
