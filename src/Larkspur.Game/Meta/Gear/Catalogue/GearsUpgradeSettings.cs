namespace Larkspur.Game.Meta;

/// <summary>What raising a slot's level costs. There is no highest level.</summary>
public sealed class GearsUpgradeSettings : IChecked
{
    public List<GemBlueprintsLevelPrice> upgradeLevels = null!;
    public Dictionary<GearType, ResourceType> gearToBlueprintType = null!;

    public GemBlueprintsLevelPrice GetUpgradePriceData(int level) => GemBlueprintsLevelPrice.ForLevel(upgradeLevels, level);

    public void Check(DataCheck check)
    {
        check.NotEmpty(upgradeLevels);
        check.Unique(upgradeLevels, row => row.level);
        check.CoversAll(gearToBlueprintType.Keys.Append(GearType.None), nameof(gearToBlueprintType));
    }
}
