/*
 * Drives the debug panel as a player would, by taps and typed text, and then reads the game's own
 * state to see what came of it. Each test starts its own game, in the menu or in a battle, and
 * opens the panel with OpenDebugPanel. Whether a button such as "All gear" can be tapped tells
 * whether the panel is open.
 */
namespace Larkspur.Tests;

public sealed class DebugPanelTests
{
    /// <summary>
    /// One case for each bound: 20 taps at the top are one too few, 30 at height 1430 are enough
    /// but too low, and 21 at 1900 open it.
    /// </summary>
    [Theory]
    [InlineData(20, 1900, false)]
    [InlineData(30, 1430, false)]
    [InlineData(21, 1900, true)]
    public void Only_21_quick_taps_at_the_top_open_it(int taps, float y, bool opens)
    {
        using var game = Driver.InMenu();
        game.OpenDebugPanel(taps, y);

        Assert.Equal(opens, game.CanTap("All gear"));
    }

    [Fact]
    public void A_spree_of_taps_on_a_button_does_not_count_towards_the_gesture()
    {
        using var game = Driver.InMenu();
        for (var tap = 0; tap < 30; tap++)
        {
            game.TapAt(new Vector2(4, 600));
        }

        // The 30 taps before this one landed at height 600. Had they counted, this one at the top
        // would complete the 21.
        game.TapAt(new Vector2(4, 1900));
        game.Run(0.5f);

        Assert.False(game.CanTap("All gear"));
    }

    [Fact]
    public void It_gives_what_is_asked_for_and_closes()
    {
        using var game = Driver.InMenu();
        game.OpenDebugPanel();

        Submit(game, "CoinsField", "250", "AddCoins");
        // Text that is not a number must give nothing, so the gems are expected to stay at 0.
        Submit(game, "GemsField", "many", "AddGems");
        Submit(game, "BlueprintsField", "10", "Give at random");
        Array.ForEach(["All gear", "All heroes", "Add perk", "Close"], game.Tap);

        Assert.Equal((250, 0), (ResourceMethods.GetValue(ResourceType.Coins), ResourceMethods.GetValue(ResourceType.Gems)));
        // The ten blueprints fall on random kinds, so only their sum is certain.
        Assert.Equal(10, DebugScript.Blueprints.Sum(kind => ResourceMethods.GetValue(kind)));
        Assert.Equal(168, GearSaver.AllGears.Count());
        Assert.True(CollectionSaver.IsInCollection(UnitType.H_ElectricGoddess));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void In_a_battle_it_adds_a_perk_and_ends_the_level()
    {
        using var game = Driver.InBattle();
        game.OpenDebugPanel();

        game.Tap("Add perk");
        Assert.Single(ActivePerksManager.Instance.ActivePerks);

        game.Tap("Win");
        game.LeaveResult();
        Assert.Equal(3, GameManager.CurrentLevel);
    }

    /// <summary>
    /// The battle starts at level 4. A typed 12 is taken, while 0 and the largest int leave the
    /// level at 4; the last two buttons, with nothing typed, lead to level 1. The 70 coins must
    /// outlast each case.
    /// </summary>
    [Theory]
    [InlineData("12", "Go", 12)]
    [InlineData("0", "Go", 4)]
    [InlineData("2147483647", "Go", 4)]
    [InlineData("", "Go to unlock", 1)]
    [InlineData("", "Reset level and preferences", 1)]
    public void A_jump_restarts_even_a_paused_battle_at_a_level_that_can_be_played(string typed, string button, int level)
    {
        using var game = Driver.InBattle(level: 4, () => ResourceMethods.SetValue(ResourceType.Coins, 70));
        game.Tap("Settings");
        game.OpenDebugPanel();

        Submit(game, "LevelField", typed, button);
        game.WaitForScene();

        Assert.Equal((level, 70), (GameManager.CurrentLevel, ResourceMethods.GetValue(ResourceType.Coins)));
        game.Enter(GameState.Game);
        Assert.Equal(PhaseState.Build, Driver.Phase);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_building_that_the_data_no_longer_hold_is_no_way_to_a_level()
    {
        using var game = Driver.InMenu(level: 4);
        game.OpenDebugPanel();
        var registry = GameSettings.Instance;
        // Leaves out the first building while the panel is already open. The button must then log
        // a warning, keep level 4 and leave the panel open.
        registry.buildingsDataList = new BuildingsDataList { buildingSettings = registry.buildingsDataList.Settings[1..] };

        game.Tap("Go to unlock");
        game.Run(0.5f);

        Assert.Contains((LogKind.Warning, "Aucun buildingData correspondant trouvé."), game.Logged);
        Assert.Equal(4, GameManager.CurrentLevel);
        Assert.True(game.CanTap("Go to unlock"));
    }

    private static void Submit(Driver game, string field, string text, string button)
    {
        // The field is tapped first because Type is not told which field the text is for.
        game.Tap(field);
        game.Type(text);
        game.Tap(button);
    }
}
