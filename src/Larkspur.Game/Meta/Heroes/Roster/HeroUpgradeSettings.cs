using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Game.Meta;

/// <summary>What raising a hero's level costs, in gems and hero blueprints. There is no highest level.</summary>
public sealed class HeroUpgradeSettings : IChecked
{
    public List<GemBlueprintsLevelPrice> upgradeLevels = null!;

    public bool TryGetUpgradePriceData(int level, [NotNullWhen(true)] out GemBlueprintsLevelPrice? data)
    {
        data = GemBlueprintsLevelPrice.ForLevel(upgradeLevels, level);
        return data != null;
    }

    public void Check(DataCheck check)
    {
        check.NotEmpty(upgradeLevels);
        check.Unique(upgradeLevels, row => row.level);
    }
}
