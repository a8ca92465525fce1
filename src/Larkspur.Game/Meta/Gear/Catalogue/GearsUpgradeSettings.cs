/*
 * Answers what a slot's next level costs and which blueprint pays for it.
 * HeroTabGearInfo.UpgradeOf needs both answers to form a price.
 */
using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Game.Meta;

/// <summary>What raising a slot's level costs. There is no highest level.</summary>
public sealed class GearsUpgradeSettings : IChecked
{
    public List<GemBlueprintsLevelPrice> upgradeLevels = null!;
    public Dictionary<GearType, ResourceType> gearToBlueprintType = null!;

    /// <summary>
    /// Fails only on an empty table. A level without a row gets the last row in list order, so the
    /// row meant for high levels must stand last.
    /// </summary>
    public bool TryGetUpgradePriceData(int level, [NotNullWhen(true)] out GemBlueprintsLevelPrice? data)
    {
        data = GemBlueprintsLevelPrice.ForLevel(upgradeLevels, level);
        return data != null;
    }

    public bool TryGetBlueprintResourceType(GearType gearType, out ResourceType resourceType) =>
        gearToBlueprintType.TryGetValue(gearType, out resourceType);

    public void Check(DataCheck check)
    {
        check.NotEmpty(upgradeLevels);
        check.Unique(upgradeLevels, row => row.level);
        // None is appended because it is no slot and needs no blueprint.
        check.CoversAll(gearToBlueprintType.Keys.Append(GearType.None), nameof(gearToBlueprintType));
    }
}
