/*
 * Checks the record of building levels reached by merging, and the gifts and notification dot that
 * hang on it. Merges go in through LevelUpBuildingOfType, either on a bare driver or while the
 * menu is being prepared, so that the menu opens with gifts waiting.
 */
namespace Larkspur.Tests;

public sealed class BuildingCollectionTests
{
    private const BuildingType Turret = BuildingType.SmallTurretBuilding;

    [Theory]
    [InlineData(new[] { 4 }, 1)]
    [InlineData(new[] { 2, 2, 2 }, 2)]
    [InlineData(new[] { 2, 2, 3 }, 3)]
    public void The_record_rises_by_one_a_merge_and_never_passes_the_level_merged(int[] merges, int reached)
    {
        using var game = Driver.Bare();
        foreach (var level in merges)
        {
            // Merged alongside the turret, the hero building must leave no record; Assert.Single
            // below depends on that.
            BuildingCollectionSaver.LevelUpBuildingOfType(BuildingType.HeroBuilding, level);
            BuildingCollectionSaver.LevelUpBuildingOfType(Turret, level);
        }

        BuildingCollectionSaver.ForceReload();

        var record = Assert.Single(BuildingCollectionSaver.GetAllBuildingData());
        Assert.Equal(Enumerable.Range(1, reached), record.levelRewardsToCollect);
    }

    [Fact]
    public void A_merge_beyond_the_last_tile_leaves_no_dot_that_cannot_be_cleared()
    {
        using var game = Driver.InMenu(level: 4, () =>
        {
            // Goes one level past the number of looks, so the last merge has no tile from which a
            // gift could be claimed.
            for (var level = 1; level <= BuildingSettings.Looks + 1; level++)
            {
                BuildingCollectionSaver.LevelUpBuildingOfType(Turret, level);
            }
        });

        game.ClaimCollectionGifts();

        Assert.False(BuildingCollectionNotification.Instance.notificationObject.IsActive);
    }

    [Fact]
    public void A_gift_pays_its_level_in_gems_once_and_the_dot_goes_with_the_last()
    {
        using var game = Driver.InMenu(level: 4, () =>
        {
            // One merge records level 1 here, and the two turret merges record levels 1 and 2:
            // three gifts worth 1 + 1 + 2 gems.
            BuildingCollectionSaver.LevelUpBuildingOfType(BuildingType.XPBuilding, 2);
            BuildingCollectionSaver.LevelUpBuildingOfType(Turret, 2);
            BuildingCollectionSaver.LevelUpBuildingOfType(Turret, 2);
        });
        var gems = ResourceMethods.GetValue(ResourceType.Gems);
        Assert.True(BuildingCollectionNotification.Instance.notificationObject.IsActive);
        Assert.StartsWith("0/", BuildingCollectionManager.Instance.collectedText.Value);

        game.ClaimCollectionGifts();

        Assert.False(BuildingCollectionNotification.Instance.notificationObject.IsActive);
        Assert.StartsWith("3/", BuildingCollectionManager.Instance.collectedText.Value);
        // A disorderly relaunch skips the quit, so the gems must have been saved when they were
        // claimed.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        Assert.Equal(gems + 1 + 1 + 2, ResourceMethods.GetValue(ResourceType.Gems));
        Assert.False(BuildingCollectionSaver.ClaimReward(Turret, 2));
    }
}
