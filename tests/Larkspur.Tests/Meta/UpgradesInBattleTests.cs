/*
 * Follows progress between the menu and the battle: purchases must strengthen buildings and
 * troops, and a merge must leave a gift in the collection. FieldWarriors supplies the same
 * measurement before and after the purchases. Two further tests guard the unlock levels of cards
 * and the cost of the lookups made during a fight.
 */
namespace Larkspur.Tests;

public sealed class UpgradesInBattleTests
{
    [Fact]
    public void What_the_bot_buys_by_taps_strengthens_the_next_battle()
    {
        using var game = Driver.InBattle(level: 4);
        var before = FieldWarriors(game);
        game.Enter(GameState.Menu);
        ResourceMethods.SetValue(ResourceType.Coins, 1500);
        ResourceMethods.SetValue(ResourceType.Gems, 500);

        new Bot(game).SpendEarnings();

        // All 500 gems remain, so the bot pays for these upgrades with coins only.
        Assert.Equal((500, MenuPageType.Main), (ResourceMethods.GetValue(ResourceType.Gems), MenuPagesManager.activePage));
        game.Enter(GameState.Game);
        var after = FieldWarriors(game);
        Assert.True(after.BuildingHealth > before.BuildingHealth);
        // The skill bonus alone must not explain the gain. With 10 damage and a multiplier of 1.1,
        // the result has to exceed 11.11, so something else that was bought must also count.
        Assert.True(after.Damage > before.Damage * SkillBonusProvider.GetMultiplier(SkillType.UnitDamage) * 1.01f);
    }

    [Fact]
    public void A_merge_in_battle_leaves_a_gift_in_the_collection()
    {
        using var game = Driver.InBattle(level: 4);
        var standing = game.Place(BuildingType.SmallTurretBuilding, 1, (3, 4));
        game.Drag(game.Offer(BuildingType.SmallTurretBuilding), standing);
        game.Enter(GameState.Menu);

        Assert.Equal("SmallTurretBuilding1", Assert.Single(BuildingCollectionManager.Instance.Gifts).Owner.Name);
    }

    [Fact]
    public void A_units_card_unlocks_with_the_building_that_trains_it()
    {
        using var game = Driver.Boot();
        var spawners = GameSettings.Instance.buildingsDataList.Settings.OfType<UnitSpawnBuildingSettings>();

        // A building's level below 1 counts as 1 for the card. First throws if no building trains
        // the unit.
        Assert.All(GameSettings.Instance.cardsDataList.initialCards, card => Assert.Equal(
            Math.Max(1, spawners.First(spawner => spawner.unitToSpawn == card.unitType).unlockLevel), card.levelUnlocked));
    }

    [Fact]
    public void What_a_battle_asks_at_every_blow_reads_no_file_and_allocates_nothing()
    {
        using var game = Driver.InMenu(level: 9, () => SaveUtils.UnlockedSkills = [0, 1, 2]);
        static float Ask() => SkillBonusProvider.GetMultiplier(SkillType.UnitDamage)
            * GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(UnitType.Archer)!.Level;
        // The first call may load and cache; only the later one is measured.
        Ask();

        var before = (game.Files.Reads, GC.GetAllocatedBytesForCurrentThread());
        Ask();
        var after = (game.Files.Reads, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(before, after);
    }

    /// <summary>
    /// Places the same level 1 barracks on the same cell each time, so a difference between two
    /// calls comes from upgrades. A warrior exists only once the fight runs, hence the wait.
    /// </summary>
    private static (float BuildingHealth, float Damage) FieldWarriors(Driver game)
    {
        var barracks = game.Place(BuildingType.WarriorBuilding, 1, (3, 4));
        new Bot(game).StartFight();
        game.RunUntil(() => UnitsManager.Instance.PlayerUnits.Any(unit => unit.Type == UnitType.Warrior));
        var warrior = UnitsManager.Instance.PlayerUnits.First(unit => unit.Type == UnitType.Warrior);
        return (barracks.healthBar.MaxHealth, warrior.GetStat(StatType.AtkDmg));
    }
}
