/*
 * Describes one shop section as plain data, which ShopManager hands to ShopCategoryDisplay.Init to
 * build the tiles from. Check holds the rules that the tiles count on.
 */
namespace Larkspur.Game.Shop;

/// <summary>One section of the shop.</summary>
public sealed class CategoryData : IChecked
{
    public required CategoryType type;
    public string description = "";
    public Color color = Theme.Blue;

    /// <summary>Item tiles in a row.</summary>
    public int columns = 3;

    public List<ShopReward> items = [];

    /// <summary>Names of <see cref="SpecialTiles"/>.</summary>
    public List<string> extraItems = [];

    /// <summary>The special tiles go above the item tiles.</summary>
    public bool extraItemBefore;

    public void Check(DataCheck check)
    {
        check.Between(columns, 2, 3);
        foreach (var name in extraItems)
        {
            check.That(SpecialTiles.ByName.ContainsKey(name), nameof(extraItems), $"there is no special tile \"{name}\"");
        }

        foreach (var item in items)
        {
            var isPriced = item.gemCost > 0 || item.coinCost > 0;
            // A gem cost and a coin cost together count as one way. An item with gemCost 50 and rv
            // set counts two and fails, and an item with none of them counts zero and fails too.
            bool[] ways = [isPriced, item.realMoney, item.rv];
            check.That(ways.Count(way => way) == 1, nameof(items), $"\"{item.Id}\" needs exactly one of a cost, realMoney and rv");
            check.That(!ShopItemDisplay.IsCoins(item) || item.gemCost > 0, nameof(items), $"the coins \"{item.Id}\" must cost gems");
        }
    }
}
