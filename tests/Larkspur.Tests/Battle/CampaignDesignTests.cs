/*
 * Boots the game and holds its loaded settings against campaign rules that span several data sets:
 * enemies against waves, chapter finales against map icons and worlds, and building pools against
 * unlock levels. The two properties read the running game's settings on use, so a test has to boot
 * the driver before it touches them.
 */
namespace Larkspur.Tests;

/// <summary>What the shipped levels promise, beyond what loading them checks.</summary>
public sealed class CampaignDesignTests
{
    private const int ChapterSize = SagaMapChapterDisplay.CHAPTER_SIZE;

    private static GameSettings Settings => GameSettings.Instance;

    private static List<Level> Levels => Settings.levelManager.listLevels;

    [Fact]
    public void Every_enemy_and_boss_appears()
    {
        using var game = Driver.Boot();

        var met = Levels.SelectMany(level => level.rounds).SelectMany(wave => wave.roundUnits).Select(group => group.unitType);

        // Ties the plan's constant to the list, so adding or removing a level means changing both.
        Assert.Equal(PlayPlan.DesignedLevels, Levels.Count);
        Assert.Empty(Settings.listEnemyUnitsSettings.Select(enemy => enemy.type).Except(met));
    }

    [Fact]
    public void Each_chapter_ends_with_the_boss_that_the_map_shows_and_the_loop_keeps_its_worlds()
    {
        using var game = Driver.Boot();
        var worlds = Settings.environmentDataList;

        for (var chapter = 0; chapter < PlayPlan.FarLevel / ChapterSize; chapter++)
        {
            // The last level of a chapter, zero-based: with 10 levels to a chapter, chapter 0
            // would give 9 and chapter 1 would give 19, before folding into the loop.
            var index = GameManager.GetLoopedLevelIndex(((chapter + 1) * ChapterSize) - 1);
            var finale = Levels[index].rounds[^1];
            var looks = finale.roundUnits.SelectMany(group => Settings.GetEnemyUnitSetting(group.unitType)!.template.skins);

            Assert.True(finale.ContainsBoss());
            // The first chapter is exempt from the icon check, but its finale still needs a boss.
            Assert.True(chapter == 0 || looks.Contains(worlds.GetBossIcon(chapter)), $"chapter {chapter + 1}");
            // Past the end of the list the index is a folded one, so its chapter must share its
            // world with the chapter being played.
            Assert.Same(worlds.GetEnvironment(chapter), worlds.GetEnvironment(index / ChapterSize));
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_building_that_the_pools_offer_before_or_after_its_unlock_stops_the_start(int shift)
    {
        using var game = Driver.Boot();
        var check = new DataCheck(new DataPlace("building-pools.json"), Settings);
        // Moves the unlock and leaves the pools alone: +1 makes the pools offer the building too
        // early, -1 too late.
        Settings.buildingsDataList.Get(BuildingType.CatapultBuilding)!.unlockLevel += shift;

        var error = Assert.Throws<ContentException>(() => Settings.buildingPoolPerLevelDataList.Check(check));

        Assert.Contains("must first offer CatapultBuilding", error.Message);
    }
}
