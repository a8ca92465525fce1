/*
 * Checks the behaviour that buildings of different kinds share: health scaling, merging, dragging
 * and dropping, rewarded offers and reuse from the pool. Most tests work on the cleared board of
 * FiringRange, where Place puts a building on a cell and Offer yields one that is not placed yet.
 * Several compare object identity, because a removed building is handed out again by a later spawn
 * and must not carry over its old level or flags. Perks and balances are static state, set after
 * the game is opened and before the action under test.
 */
using static Larkspur.Game.Battle.BuildingType;

namespace Larkspur.Tests;

public class BuildingBaseTests
{
    /// <summary>
    /// Two levels up multiply health by the scaling twice: 200 x 2 x 2 = 800. Far progress must
    /// stop at int.MaxValue and not overflow into a negative number.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 200)]
    [InlineData(10, 3, 800)]
    [InlineData(110, 1, 128_000)]
    [InlineData(5000, 1, int.MaxValue)]
    public void Health_grows_with_progress_and_level_and_saturates(int progress, int level, int health)
    {
        using var game = Driver.InMenu(level: 2);
        // GetMaxHealth takes only the building's level; progress reaches it through this static
        // value.
        GameManager.CurrentLevel = progress;

        var settings = new SawmillBuildingSettings { type = SawmillBuilding, maxhealth = 100, healthScaling = 2 };

        Assert.Equal(health, settings.GetMaxHealth(level));
    }

    [Fact]
    public void A_partial_overlap_merges_and_the_pooled_building_comes_back_as_new()
    {
        using var game = FiringRange.Open();
        var target = game.Place(WarriorBuilding, 4, (3, 3));
        var held = game.Offer(WarriorBuilding, level: 4);
        PerksRessources.shouldGiveCoinsPerMerge = true;
        var tokens = FiringRange.Tokens;

        // The target is anchored at (3, 3), so a drop one column to the left covers it only in
        // part. It must still merge, and the target keeps its own place while rising from level 4
        // to 5.
        game.Drag(held, to: (2, 3));
        game.Run(3);

        Assert.Equal((5, new Vector2Int(3, 3)), (target.Level, target.CurrentGridPosition));
        Assert.Equal(target.buildingSettings.GetMaxHealth(5), target.healthBar.CurrentHealth);
        // At level 5 no plain star is lit any more and two red ones are.
        Assert.Equal((0, 2), (target.levelStars.Count(star => star.IsActive), target.levelRedStars.Count(star => star.IsActive)));
        Assert.Equal(tokens + 1, FiringRange.Tokens);
        Assert.Contains("Level5Merge", game.SoundsPlayed);
        // The merged-away building went to the pool, so the next offer of that kind is the same
        // object, which must no longer count as held.
        Assert.Same(held, game.Offer(WarriorBuilding));
        Assert.False(held.IsHeld || target.IsMergeCandidate || target.ShowsMergeArrows);
    }

    /// <summary>
    /// The turret comes from (5, 1) and is let go over (3, 3), where a level 2 turret blocks it and
    /// cannot merge with level 1. Having passed over (2, 3), one cell away, it lands there; (0, 5)
    /// is too far from the drop, so it returns to (5, 1).
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2, 3)]
    [InlineData(0, 5, 5, 1)]
    public void A_bad_drop_lands_on_the_last_good_cell_if_that_is_near_or_else_goes_back(int x, int y, int endX, int endY)
    {
        using var game = FiringRange.Open();
        game.Place(SmallTurretBuilding, 2, (3, 3));
        var turret = game.Place(SmallTurretBuilding, 1, (5, 1));

        game.Lift(turret);
        // The order matters: the first point supplies the last good cell, the second is the bad
        // place where the drop happens.
        foreach (var point in new[] { GridManager.Instance.GetWorldPos((x, y)), GridManager.Instance.GetWorldPos((3, 3)) })
        {
            turret.UpdateGrabbed(point);
        }

        // Clearing the grabbed building is what lets go of it; the short run then gives it time to
        // settle.
        TouchManager.Instance.GrabbedBuilding = null;
        game.Run(0.3f);

        Assert.Same(turret, BuildingController.On(GridManager.Instance.GetCell(endX, endY)!));
    }

    [Fact]
    public void A_tap_on_any_cell_of_a_building_leaves_it_where_it_stands()
    {
        using var game = FiringRange.Open();
        var stable = game.Place(HorsemanBuilding, 1, (3, 4));

        // A touch on a cell other than the anchor must not shift the building by the distance
        // between the two.
        foreach (var tile in stable.tiles)
        {
            game.TouchBoard(tile);
            Assert.True(stable.IsHeld);
            game.FingerUp();
            Assert.Equal((3, 4), GridManager.Instance.GetAnchorCell(stable));
        }
    }

    [Fact]
    public void Dragging_allocates_nothing_frame_after_frame()
    {
        using var game = FiringRange.Open();
        game.Place(SupplyBuilding, 1, (3, 3));
        var held = game.Place(SupplyBuilding, 1, (5, 1));
        game.Lift(held);
        // A first sweep outside the measurement absorbs one-time allocations, such as those of
        // first use, so the second shows only what repeats per frame.
        Sweep();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Sweep()
        {
            // Runs from one column left of the board to one column right of it, so the off-board
            // cases and the passage over the equal building at (3, 3), a possible merge, are
            // covered too.
            for (var x = -1; x <= GridManager.Columns; x++)
            {
                held.UpdateGrabbed(GridManager.Instance.GetWorldPos((x, 3)));
            }
        }
    }

    /// <summary>
    /// Wave 3 is too early for a rewarded offer and a turret is no spawner, so both stay at level
    /// 1. The spawners rise with the wave: level 2 at wave 4, 3 at wave 8 and 4 at wave 9.
    /// </summary>
    [Theory]
    [InlineData(WarriorBuilding, 3, 1)]
    [InlineData(WarriorBuilding, 4, 2)]
    [InlineData(MageBuilding, 8, 3)]
    [InlineData(ArcherBuilding, 9, 4)]
    [InlineData(SmallTurretBuilding, 9, 1)]
    public void One_spawner_in_a_row_may_be_a_rewarded_offer_whose_level_follows_the_wave(BuildingType type, int wave, int level)
    {
        using var game = FiringRange.Open();
        ResourceMethods.SetValue(ResourceType.SkipIt, 1);
        BuildingController[] offers = [game.Offer(type), game.Offer(type)];
        // The round index counts from zero, so wave 4 is index 3.
        RoundManager.Instance.ActualRoundIndex = wave - 1;

        foreach (var offer in offers)
        {
            // Whether an offer turns is random, hence up to 200 rolls. The first offer takes the
            // place, so the second must stay ordinary through all of its rolls.
            for (var roll = 0; roll < 200 && !offer.IsRVBuilding; roll++)
            {
                offer.GetRVBuilding();
            }
        }

        Assert.Equal([(level, level > 1), (1, false)], offers.Select(offer => (offer.Level, offer.IsRVBuilding)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_battle_that_offers_every_kind_is_played_to_its_end(int seed)
    {
        using var game = Driver.InMenu(level: 5, options: new DriverOptions { Seed = seed });
        // Index 4 is the pool of level 5, counting from zero. It has to be replaced before the
        // battle is entered so that the offers draw from the full list of kinds.
        GameSettings.Instance.buildingPoolPerLevelDataList.buildingPoolData[4].buildingPoolPerLevel =
            [.. Enum.GetValues<BuildingType>().Except([BuildingType.HomeBuilding, BuildingType.HeroBuilding])];
        game.Enter(GameState.Game);
        ResourceMethods.Add(ResourceType.Tokens, 150);

        // The driver and the bot share one seed, so a failing battle can be played again.
        var result = new Bot(game, seed: seed).PlayBattle();

        Assert.True(result.Wave > 1);
    }

    [Fact]
    public void A_revive_spares_a_rewarded_offer_and_the_pool_forgets_its_badge()
    {
        using var game = FiringRange.Open();
        var offer = game.Offer(ArcherBuilding);
        offer.ActivateRVBuilding(3);
        var badge = offer.rvBuildingSupportController;
        ResourceMethods.SetValue(ResourceType.SkipIt, 1);
        // With one SkipIt in hand the badge shows the ticket and not the video.
        Assert.True(badge.ticketIcon.IsActive && !badge.videoIcon.IsActive);

        GameSceneManager.Instance.ExecuteRevive();
        Assert.Equal(3, offer.Level);

        // Removal sends the offer to the pool; the same object must come back at level 1 and
        // without its rewarded state.
        BuildingsManager.Instance.RemoveBuilding(offer);
        Assert.Same(offer, BuildingsManager.Instance.SpawnBuilding(ArcherBuilding));
        Assert.Equal((1, false), (offer.Level, offer.IsRVBuilding));
    }
}
