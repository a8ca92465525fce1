namespace Larkspur.Game.Meta;

/// <summary>The price of one level of a gear slot or of a hero.</summary>
public sealed class GemBlueprintsLevelPrice : IChecked
{
    /// <summary>The level that the upgrade reaches.</summary>
    public required int level;
    public required int blueprintCost;
    public required int gemCost;

    /// <summary>The row of a level; beyond the table, its last row; nothing from an empty table.</summary>
    public static GemBlueprintsLevelPrice? ForLevel(List<GemBlueprintsLevelPrice> rows, int level) =>
        rows.Find(row => row.level == level) ?? rows.LastOrDefault();

    public bool IsAffordable(ResourceType blueprint) =>
        ResourceMethods.HasEnough(blueprint, blueprintCost) && ResourceMethods.HasEnough(ResourceType.Gems, gemCost);

    /// <summary>Buys a level for both parts of the price, or takes neither.</summary>
    public bool TryPay(Purchase what, ResourceType blueprint, Action grant)
    {
        if (!IsAffordable(blueprint))
        {
            Log.Warning($"Not enough resources: Blueprints ({ResourceMethods.GetValue(blueprint)}/{blueprintCost}), "
                + $"Gems ({ResourceMethods.GetValue(ResourceType.Gems)}/{gemCost})");
            return false;
        }

        Checkout.Pay(what, grant, Cost.Of(ResourceType.Gems, gemCost), Cost.Of(blueprint, blueprintCost));
        return true;
    }

    public void Check(DataCheck check)
    {
        check.NotNegative(blueprintCost);
        check.NotNegative(gemCost);
    }
}
