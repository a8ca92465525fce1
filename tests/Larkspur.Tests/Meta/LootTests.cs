/*
 * Checks how a level finds its loot row and what a row or a reward hands out. The row lookup works
 * on a settings object built in the test, while the draws need a Driver because they store gear
 * and credit resources. Rarity chances live in the shared LootPool.settings, which the tests
 * change after the menu has opened.
 */
namespace Larkspur.Tests;

public class LootTests
{
    /// <summary>
    /// Rows 10 to 30 form a loop of 21. Level 31 starts it again at row 10, although a row 31
    /// exists, and level 35 is four further, at row 14. Without an end point, level 35 falls back
    /// to the last row, 32.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 30)]
    [InlineData(true, 31, 10)]
    [InlineData(true, 35, 14)]
    [InlineData(false, 35, 32)]
    public void Levels_past_the_table_take_a_looped_row_or_the_last(bool loops, int level, int row)
    {
        var loot = new LootPoolSettings { lootPools = [.. Enumerable.Range(1, 32).Select(number => new LootPool { level = number })] };
        loot.lootPools[9].loopPoint = LoopPoint.Start;
        loot.lootPools[29].loopPoint = loops ? LoopPoint.End : LoopPoint.None;

        Assert.Equal(row, loot.GetPool(level).level);
    }

    /// <summary>
    /// The player stands at level 5, so a win on row 5 is a first win, a win on row 4 a replay, and
    /// a loss takes the lose quantities.
    /// </summary>
    [Theory]
    [InlineData(5, true, "Mythic Epic Rare", 8)]
    [InlineData(4, true, "Rare Rare", 4)]
    [InlineData(5, false, "Rare", 2)]
    public void Only_a_first_win_gets_the_guaranteed_rarities(int rowLevel, bool win, string rarities, int blueprints)
    {
        using var game = Driver.InMenu(level: 5);
        // Chances act as weights: with Legendary at 0, even 0.01 makes every free draw Rare.
        LootPool.settings.rarityChances = new() { [Rarity.Rare] = 0.01f, [Rarity.Legendary] = 0 };
        var row = new LootPool { level = rowLevel, dropableSets = [GearSetType.MageSet], guaranteedRarity = [Rarity.Mythic, Rarity.Epic] };
        (row.winGearQuantity, row.replayGearQuantity, row.loseGearQuantity) = (3, 2, 1);
        (row.winBlueprintQuantity, row.replayBlueprintQuantity, row.loseBlueprintQuantity) = (8, 4, 2);

        var (gears, drawn) = (row.GenerateGears(win), row.GenerateBlueprints(win));

        // The guaranteed rarities count towards the quantity of 3: Mythic, Epic, then one free
        // draw.
        Assert.Equal(rarities, string.Join(' ', gears.Select(gear => gear.Rarity)));
        Assert.All(gears, gear => Assert.True(gear is { IsStored: true, SetType: GearSetType.MageSet }));
        Assert.Equal(blueprints, drawn.Values.Sum());
        // The draw has already credited the blueprints, so a caller must not add them again.
        Assert.All(drawn, kind => Assert.Equal(kind.Value, ResourceMethods.GetValue(kind.Key)));
    }

    [Fact]
    public void A_draw_from_an_empty_list_draws_nothing()
    {
        using var game = Driver.InMenu();
        Assert.Empty(new LootPool().GenerateGears(isWin: true, 3));
        Assert.Empty(new LootPool { blueprintsList = [] }.GenerateBlueprints(isWin: true, 3));

        // Here a set can drop but no rarity can be drawn, the third way in which a draw comes out
        // empty.
        LootPool.settings.rarityChances.Clear();
        Assert.Empty(new LootPool { dropableSets = [GearSetType.KingSet] }.GenerateGears(isWin: true, 3));
    }

    [Fact]
    public void A_plain_reward_grants_its_amount_and_a_gear_reward_one_piece()
    {
        using var game = Driver.InMenu();

        new Reward(ResourceType.Coins, 5).Claim();
        new GearReward(GearIdentifier.WarriorHead, Rarity.Epic, amount: 3).Claim();

        Assert.Equal(5, ResourceMethods.GetValue(ResourceType.Coins));
        // The amount of 3 is not a number of pieces: one is stored.
        Assert.True(GearSaver.AllGears is [{ Identifier: GearIdentifier.WarriorHead, Rarity: Rarity.Epic }]);
        Assert.True(new Reward(ResourceType.XP, 5) is { IsValid: false, Name: "None x5" });
    }
}
