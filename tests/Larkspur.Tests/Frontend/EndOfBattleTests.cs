/*
 * Covers what happens between the end of a battle and the return to the map: loot, currency, the
 * double reward, the revive and the win streak. Battles are ended by Driver.EndBattle, except in
 * the streak test, which raises the event itself. Loot and currency are read separately through
 * Loot and Wallet because they arrive at different moments, loot with the result and currency in
 * the menu.
 */
namespace Larkspur.Tests;

public class EndOfBattleTests
{
    /// <summary>
    /// Read from the settings so that the streak rows can be offsets from it and hold if the
    /// starting level is tuned.
    /// </summary>
    private static int StreakStart => GameSettings.Instance.generalData.startLevelWinstreak;

    private static (int Coins, int Gems) Wallet =>
        (ResourceMethods.GetValue(ResourceType.Coins), ResourceMethods.GetValue(ResourceType.Gems));

    /// <summary>
    /// Blueprints are spread over several resource types, so their balances are summed into one
    /// count to compare with the loot pool's quantity.
    /// </summary>
    internal static (int Gear, int Blueprints) Loot =>
        (GearSaver.AllGears.Count, Enum.GetValues<ResourceType>().Where(ShopReward.IsBlueprint).Sum(ResourceMethods.GetValue));

    [Fact]
    public void A_new_player_goes_from_level_to_level_through_the_result_and_the_map()
    {
        using var game = Driver.InBattle(level: 1, announceUnlocks: true);

        for (var level = 2; level <= 4; level++)
        {
            game.EndBattle(win: true);
            game.ReturnToMap();
            game.StartNextBattle();
            Assert.Equal(level, GameManager.ActualLevel);
        }

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_grants_its_loot_once_and_its_currency_in_the_menu_and_again_for_a_ticket(bool doubled)
    {
        using var game = Driver.InBattle(level: 5);
        ResourceMethods.Add(ResourceType.SkipIt, 1);
        var row = GameSettings.Instance.lootPoolSettings.GetPool(5);

        game.EndBattle(win: true);
        // A battle can end once. The repeated win must not grant a second lot, and the late defeat
        // must not turn the victory into a revive offer.
        game.EndBattle(win: true);
        game.EndBattle(win: false);
        game.Run(1.3f);

        var earned = (Coins: GameManager.lastCoinsReward, Gems: GameManager.lastGemsReward);
        Assert.Equal((row.winGearQuantity, row.winBlueprintQuantity), Loot);
        // Loot is already owned here while the currency is still pending, held in lastCoinsReward
        // and lastGemsReward until the menu pays it out.
        Assert.Equal((0, 0), Wallet);
        Assert.True(game.Sees("#Victory#") && game.Sees($"{earned.Coins}"));
        Assert.False(game.Sees("#ReviveTitle#") || game.CanTap("Continue") || game.CanTap("Settings"));
        if (doubled)
        {
            game.Tap("RewardX2");
            Assert.False(game.CanTap("RewardX2"));
        }

        game.LeaveResult();

        // Doubling applies to currency alone: 40 coins and 3 gems would arrive as 80 and 6, while
        // the loot below stays as it was.
        Assert.Equal(doubled ? (2 * earned.Coins, 2 * earned.Gems) : earned, Wallet);
        Assert.Equal((row.winGearQuantity, row.winBlueprintQuantity), Loot);
    }

    [Theory]
    [InlineData(2, 1, false, false, false)]
    [InlineData(3, 1, false, true, true)]
    [InlineData(3, 0, true, true, true)]
    public void The_double_reward_waits_for_the_third_level_and_shows_what_pays_for_it(
        int level, int tickets, bool infinite, bool offered, bool ticketIcon)
    {
        using var game = Driver.InBattle(level);
        ResourceMethods.Add(ResourceType.SkipIt, tickets);
        SaveUtils.HasBoughtInfiniteSkipIt = infinite;

        game.EndBattle(win: true);
        game.WaitForResult();

        var screen = Stage.FindFirst<EndGameScreen>()!;
        Assert.Equal(offered, game.CanTap("RewardX2"));
        // The video icon is expected only when the offer stands and no ticket pays for it. That is
        // false in all three rows: level 2 has no offer, and the others pay by ticket or by the
        // unlimited purchase, which needs no ticket in the wallet.
        Assert.Equal((ticketIcon, offered && !ticketIcon), (screen.rewardX2TicketIcon.IsActive, screen.rewardX2VideoIcon.IsActive));
    }

    [Fact]
    public void A_loss_offers_one_revive_and_drops_loot_only_with_the_result()
    {
        using var game = Driver.InBattle(level: 5);
        ResourceMethods.Add(ResourceType.SkipIt, 2);

        game.EndBattle(win: false);
        game.Run(0.5f);
        game.Tap("Revive");
        game.Run(3);
        // The revived battle has not been lost yet, so no loot may have dropped.
        Assert.Equal((0, 0), Loot);
        Assert.True(game.CanTap(GameUIManager.Instance.fightButton));

        game.EndBattle(win: false);
        game.Run(2);

        Assert.True(game.Sees("#Defeat#") && game.CanTap("Continue") && SaveUtils.HasLostAtLeastOneTime);
        Assert.Equal(GameSettings.Instance.lootPoolSettings.GetPool(5).loseBlueprintQuantity, Loot.Blueprints);
    }

    /// <summary>
    /// The streak starts at 2. A new level past the start makes it 3 on a win, and on a loss leaves
    /// it at 2 but at stake. The starting level itself and replays change nothing, won or lost.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, 3, false)]
    [InlineData(1, false, false, 2, true)]
    [InlineData(0, false, true, 2, false)]
    [InlineData(1, true, true, 2, false)]
    [InlineData(1, true, false, 2, false)]
    public void Only_new_levels_past_the_start_count_for_the_streak_even_after_a_slow_frame(
        int pastStart, bool replay, bool win, int streak, bool atStake)
    {
        using var game = Driver.InMenu(prepare: () => SaveUtils.WinStreakCounter = 2);
        GameManager.CurrentLevel = StreakStart + pastStart;
        GameManager.SetSelectedLevel(replay ? 1 : -1);
        game.Enter(GameState.Game);

        GameSceneManager.GameEnded?.Invoke(new EndGameData(win), 0);
        // The very first frame after the end is as long as a frame can be, so the streak must be
        // settled even if everything timed falls due at once.
        game.Step(seconds: Time.LongestFrame);
        game.WaitForResult();

        Assert.Equal((streak, atStake), (SaveUtils.WinStreakCounter, SaveUtils.HasJustLost));
    }
}
