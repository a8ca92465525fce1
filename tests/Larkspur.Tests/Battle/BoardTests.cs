/*
 * Drives a running game through Driver and checks what the board does: its layout from the level's
 * grid, blocker purchases, sales, lifting, touch timing and building texts. Each test opens its
 * own game, writes balances, settings or perks straight into the shared singletons and static
 * fields, acts through the driver, then reads the managers back. Order matters: a value has to be
 * in place before the step that reads it, so the level's grid is changed in the menu, before the
 * Game state is entered.
 */
namespace Larkspur.Tests;

public sealed class BoardTests
{
    private static int Tokens => ResourceMethods.GetValue(ResourceType.Tokens);

    [Fact]
    public void A_fresh_board_has_the_levels_holes_and_clearings()
    {
        using var game = Driver.InMenu();
        var level = GameManager.Instance.GetCurrentLevel();
        // The rows run from the top of the board down: the hole in the first character of the
        // first string turns up at (0, 8), not (0, 0).
        level.grid = ["#......", .. Enumerable.Repeat(".......", 8)];
        level.freeAreasToSpawn = [(3, 2), (7, 9), (1, 2)];

        game.Enter(GameState.Game);

        var cells = GridManager.Instance.Cells;
        Assert.Equal((0, 8), Assert.Single(cells, cell => !cell.IsCellActive).pos);
        // Eight is 3 x 2 plus 1 x 2. The 7 x 9 area adds nothing, since it would need the whole
        // board and the hole is in the way.
        Assert.Equal(8, cells.Count(cell => cell.IsCellActive && !cell.IsOccupied));
        // Of 7 x 9 = 63 cells, one is the hole, eight are cleared and three lie under the home;
        // the rest must hold a blocker.
        Assert.Equal(63 - 1 - 8 - 3, GridManager.Instance.GetAllBlockers().Count());
        Assert.Empty(BlockersManager.Instance.listBlockersCanBeBought);
    }

    [Fact]
    public void A_hole_in_the_bottom_row_moves_the_home_to_the_first_stretch_of_land()
    {
        using var game = Driver.InMenu();
        // The last string is row 0, where the holes leave stretches of only two, two and one
        // cells. The home needs three, so it moves up to row 1, takes columns 1 to 3 and is
        // anchored on the middle one, (2, 1).
        GameManager.Instance.GetCurrentLevel().grid = [.. Enumerable.Repeat(".......", 7), "#......", "..#..#."];

        game.Enter(GameState.Game);

        Assert.Equal((2, 1), BuildingsManager.Instance.homeBuildingRef!.CurrentGridPosition);
    }

    /// <summary>
    /// With a price of 4, nine tokens leave 5. Three tokens are too few, so they stay and the gems
    /// pay 2 instead, 9 to 7. With one gem neither suffices and the blocker stays. A free purchase
    /// goes first and touches neither balance.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0, true, 5, 9)]
    [InlineData(3, 9, 0, true, 3, 7)]
    [InlineData(3, 1, 0, false, 3, 1)]
    [InlineData(9, 9, 1, true, 9, 9)]
    public void A_blocker_costs_a_free_purchase_or_else_tokens_or_else_gems(
        int tokens, int gems, int free, bool isBought, int tokensLeft, int gemsLeft)
    {
        using var game = Driver.InBattle(level: 1);
        GameSettings.Instance.generalData.blockerUnlockPrice = 4;
        var turret = game.Place(BuildingType.SmallTurretBuilding, 1, (3, 7));
        var cell = turret.tiles[0].cellParent!.connectedCells[0];
        // The neighbouring cell may or may not have a blocker already, so one is spawned only
        // where it is missing.
        var blocker = cell.LinkedTile as BlockerController ?? BlockersManager.Instance.SpawnBlocker(cell);
        game.WinWave();
        game.Run(2);
        // The balances are set after the wave is won and its payout has had two seconds to arrive;
        // set earlier, they would include the reward.
        ResourceMethods.SetValue(ResourceType.Tokens, tokens);
        ResourceMethods.SetValue(ResourceType.Gems, gems);
        PerksRessources.freeBlockerPurchasesRemaining = free;

        game.Buy(blocker);

        Assert.Equal((isBought, tokensLeft, gemsLeft), (!cell.IsOccupied, Tokens, ResourceMethods.GetValue(ResourceType.Gems)));
        // Zero holds for all four rows: the free purchase is used up, and paying or failing to pay
        // does not push the counter below zero.
        Assert.Equal(0, PerksRessources.freeBlockerPurchasesRemaining);
    }

    /// <summary>
    /// At 15 a cell, level 3 gives 15 x 2 cells x 2 levels above the first = 60. Level 1 would give
    /// 0 by that rule, yet the sale still pays 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 60)]
    public void A_sale_pays_for_each_cell_and_level_above_the_first(int level, int price)
    {
        using var game = Driver.InBattle();
        GameSettings.Instance.generalData.cellPriceWhenSell = 15;
        var barracks = game.Place(BuildingType.WarriorBuilding, level, (3, 4));

        game.Sell(barracks);
        game.Run(3);

        Assert.Equal(price, Tokens);
        Assert.DoesNotContain(barracks, BuildingsManager.Buildings);
        Assert.True(game.CanTap("Reroll"));
        Assert.True(game.Sees("0 max troops"));
    }

    [Fact]
    public void The_home_cannot_be_sold_and_a_pause_drops_what_is_held()
    {
        using var game = Driver.InBattle();
        var home = BuildingsManager.Instance.homeBuildingRef!;

        game.Sell(home);
        Assert.True(home.OnBoard);

        // Lifting takes even the home off the board; the pause has to put it back, or it would be
        // left in the air.
        game.Lift(home);
        Assert.False(home.OnBoard);
        GameManager.PauseTime(true);
        Assert.True(home.OnBoard);
        Assert.False(GameUIManager.Instance.buildingDetails.IsActive);
    }

    /// <summary>
    /// The gap counts in game time: 0.2 s at speed 1 is still ignored, while 0.2 s at speed 2 is
    /// 0.4 game seconds and gets through, just like 0.4 s at speed 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, false)]
    [InlineData(1, 0.4f, true)]
    [InlineData(2, 0.2f, true)]
    public void A_touch_soon_after_one_on_bare_ground_is_ignored_by_game_time(float speed, float gap, bool isGrabbed)
    {
        using var game = Driver.InBattle();
        game.ClearBlockers();
        var turret = game.Place(BuildingType.SmallTurretBuilding, 1, (3, 4));
        game.WaitForBoard();
        // Lets the debounce from any earlier touch run out at normal speed, so that only the touch
        // on bare ground below can block the grab.
        game.Run(TouchManager.DebounceTime);
        Time.Scale = speed;

        game.FingerDown(Driver.ScreenPoint(GridManager.Instance.GetWorldPos((1, 6))));
        game.FingerUp();
        game.Run(gap);
        game.FingerDown(Driver.ScreenPoint(turret.tiles[0].Position));

        Assert.Equal(isGrabbed ? turret : null, TouchManager.Instance.GrabbedBuilding);
    }

    [Fact]
    public void The_details_apply_the_cooldown_perk_once_and_cope_with_any_level()
    {
        using var game = Driver.InBattle();
        var catapult = game.Place(BuildingType.CatapultBuilding, 9, (3, 4));
        catapult.buildingSettings.cooldown = 4;
        // 50 percent off 4 seconds is 2.0; a reduction applied twice would show 1.0.
        PerksRessources.totalCooldownReduction = 50;

        game.Lift(catapult);

        Assert.EndsWith("COOLDOWN: 2.0s", GameUIManager.Instance.buildingStats.Value);
    }

    [Fact]
    public void Every_tag_in_a_buildings_description_is_filled()
    {
        using var game = Driver.InBattle();

        // Walks the enum itself, so a newly added kind is checked without a change here. A bracket
        // left in the headline means a tag that nothing replaced.
        foreach (var kind in Enum.GetValues<BuildingType>().Except([BuildingType.HomeBuilding]))
        {
            Assert.DoesNotContain("[", BuildingDescription.Headline(BuildingsManager.Instance.SpawnBuilding(kind)!));
        }
    }
}
