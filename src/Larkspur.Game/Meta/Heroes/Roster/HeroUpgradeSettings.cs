namespace Larkspur.Game.Meta;

/// <summary>What raising a hero's level costs, in gems and hero blueprints. There is no highest level.</summary>
public sealed class HeroUpgradeSettings : IChecked
{
    public List<GemBlueprintsLevelPrice> upgradeLevels = null!;

    public GemBlueprintsLevelPrice GetUpgradePriceData(int level) => GemBlueprintsLevelPrice.ForLevel(upgradeLevels, level);

    public void Check(DataCheck check)
    {
        check.NotEmpty(upgradeLevels);
        check.Unique(upgradeLevels, row => row.level);
    }
}
