/*
 * Lets the bot play a whole battle with each of four heroes, and expects the hero placed, a perk
 * active and no errors.
 */
namespace Larkspur.Tests;

public class BotWithPerksTests
{
    [Theory]
    [InlineData(UnitType.H_King)]
    [InlineData(UnitType.H_ElfArcher)]
    [InlineData(UnitType.H_Paladin)]
    [InlineData(UnitType.H_ElectricGoddess)]
    public void The_bot_places_the_hero_and_picks_perks_with_every_building_on_offer(UnitType hero)
    {
        // The hero is offered from the sixth level of the list.
        using var game = Driver.InMenu(level: 6, () => SaveUtils.CurrentHero = hero, new DriverOptions { Seed = (int)hero });
        var (levels, pools) = (GameSettings.Instance.levelManager, GameSettings.Instance.buildingPoolPerLevelDataList);
        var everything = Enum.GetValues<BuildingType>().Except([BuildingType.HomeBuilding, BuildingType.HeroBuilding]);
        // Level 5 is copied into sixth place, and the pool is inserted at the same index, because
        // both lists are read by level and must stay aligned.
        levels.listLevels.Insert(5, levels.listLevels[4]);
        pools.buildingPoolData.Insert(5, new BuildingPoolData { buildingPoolPerLevel = [.. everything] });
        game.Enter(GameState.Game);

        new Bot(game).PlayBattle();

        Assert.True(GrabZoneManager.heroInitialSpawnDone);
        Assert.NotEmpty(ActivePerksManager.Instance.ActivePerks);
        Assert.Empty(game.Errors);
    }
}
