/*
 * Drives a battle through the driver and reads the HUD's own widgets or visible texts: the reroll
 * and sell areas, the army cap and the team's health bar. Several values change only after time
 * has run, so the tests step the game between an action and its check.
 */
namespace Larkspur.Tests;

public sealed class HudTests
{
    [Fact]
    public void Only_a_building_that_can_be_sold_swaps_the_reroll_button_for_the_sell_area()
    {
        using var game = Driver.InBattle();
        var hud = GameUIManager.Instance;
        var turret = game.Place(BuildingType.SmallTurretBuilding, 1, (3, 4));

        // The home building must leave the reroll button in place, since it cannot be sold.
        game.Lift(BuildingsManager.Instance.homeBuildingRef!);
        Assert.Equal((true, false), (hud.rerollButton.Rect.IsActive, hud.sellContainer.visual.Rect.IsActive));
        game.FingerUp();

        game.Lift(turret);
        Assert.Equal((false, true), (hud.rerollButton.Rect.IsActive, hud.sellContainer.visual.Rect.IsActive));
        game.FingerUp();
        Assert.Equal((true, false), (hud.rerollButton.Rect.IsActive, hud.sellContainer.visual.Rect.IsActive));
    }

    [Fact]
    public void A_raised_army_cap_is_written_when_its_icons_have_landed()
    {
        using var game = Driver.InBattle();
        game.Run(1);

        game.Place(BuildingType.WarriorBuilding, 2, (3, 4));
        // The cap is already higher in the game's data, but the text waits for the flying icons;
        // three seconds are enough for them.
        Assert.True(game.Sees("0 max troops"));

        game.Run(3);
        Assert.True(game.Sees("4 max troops"));
    }

    [TypefaceFact]
    public void The_army_cap_and_its_noun_fit_their_pill_in_every_language()
    {
        using var game = Driver.InBattle();
        var figure = Stage.FindAll<StatsController>().Single().unitStatsContainer;

        foreach (var language in Enum.GetValues<Language>())
        {
            GameManager.CurrentLanguage = language;
            // One to three digits, with 1 also asking for the singular noun.
            foreach (var cap in new[] { 1, 24, 128 })
            {
                (figure.Value, figure.text.Value) = (cap, "");
                // The text was emptied above, so what gets measured comes from this call and not
                // from the previous language. The layout must then be updated before overflow and
                // font size are read.
                figure.Write();
                Canvas.UpdateLayouts();

                Assert.True(figure.text is { Overflows: false, FontSize: >= 28 }, $"{language}: {figure.text.PlainText}");
            }
        }
    }

    [Fact]
    public void The_team_bar_starts_each_fight_full_and_follows_the_buildings_health()
    {
        using var game = Driver.InBattle();
        var turret = game.Place(BuildingType.SmallTurretBuilding, 1, (3, 4));
        var home = BuildingsManager.Instance.homeBuildingRef!;
        // The bar measures home and turret together, so a hit of half this sum on the home alone
        // must bring it to 0.5.
        var total = home.healthBar.MaxHealth + turret.healthBar.MaxHealth;
        var bar = GameUIManager.Instance.Owner.Get<TeamHealthBarController>()!.alliedHealthBar;

        game.Tap("Fight");
        Assert.Equal((1, $"{Utility.FormatNumber(total)}/{Utility.FormatNumber(total)}"), (bar.Value, bar.Label.Value));

        home.TakeHit(total / 2f, isCrit: false);
        // The bar picks up the new health on a game step, not within the hit itself.
        game.Step();
        Assert.Equal(0.5f, bar.Value, precision: 2);
    }
}
