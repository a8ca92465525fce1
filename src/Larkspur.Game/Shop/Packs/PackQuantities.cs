namespace Larkspur.Game.Shop;

/// <summary>The labels that tell how much of each resource a pack holds. A resource that it lacks is left out.</summary>
public sealed class PackQuantities
{
    private readonly List<(ResourceType Type, Rect Entry, Text Label)> lines = [];

    public static string Times(int amount) => "x" + Utility.FormatNumber(amount);

    /// <summary>Makes one entry for each resource from its icon's id. All kinds of blueprint share one.</summary>
    public IWidget[] Build(Func<string, (IWidget Entry, Text Label)> make, bool withBlueprints = true)
    {
        Add(ResourceType.Gems, "icons/gem");
        Add(ResourceType.Coins, "icons/coin");
        Add(ResourceType.SkipIt, "icons/skip-it");
        if (withBlueprints)
        {
            Add(ResourceType.BlueprintHero, "icons/blueprints");
        }

        return [.. lines.Select(line => line.Entry)];

        void Add(ResourceType type, string icon)
        {
            var (entry, label) = make(icon);
            lines.Add((type, entry.Rect, label));
        }
    }

    public void Show(ShopRewardPack? pack)
    {
        foreach (var (type, entry, label) in lines)
        {
            var amount = pack?.GetQuantityByResourceType(type) ?? 0;
            entry.SetActive(amount > 0);
            label.Value = Times(amount);
        }
    }
}
