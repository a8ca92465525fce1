/*
 * Checks the flights of icons that carry a reward to its place on the screen: what is paid, when,
 * and how often. A flight pays bit by bit as its icons arrive, so the tests break in halfway with
 * a scene switch, a quit, a crash or a destroyed parent and then compare the final balance. Where
 * a game is relaunched a second time, it is to show that what was owed has been settled and is not
 * paid again.
 */
namespace Larkspur.Tests;

public sealed class RewardFlightTests
{
    private static readonly Vector3 Middle = Screen.Bounds.Center.WithZ(0);

    private static Sprite Coin => Sprites.Get("icons/coin");

    [Fact]
    public void Forty_icons_pay_one_each_and_the_last_brings_the_rest_even_while_paused()
    {
        using var game = Driver.InMenu();
        var gains = new List<int>();
        ResourceMethods.Added += (_, amount) => gains.Add(amount);
        GameManager.PauseTime(true);

        // At most 40 icons fly, so a gain of 100 arrives as 40 payments of 1 and a remainder of
        // 60. The -1 marks in the same list when onDone ran, which must be after the remainder.
        Utility.FlyToHeader(ResourceType.Coins, 100, Middle, onDone: () => gains.Add(-1));
        Assert.Equal(40, Stage.FindAll<ImageToUI>().Count);
        game.Run(0.5f);
        // Wipes out the tweens in mid-flight: the flight has to finish and pay without them.
        Tweens.KillAll();
        game.RunUntil(() => !GameManager.animToUIOngoing, withinSeconds: 3);

        Assert.Equal([.. Enumerable.Repeat(1, 40), 60, -1], gains);
        Assert.Empty(Stage.FindAll<ImageToUI>());
        game.Relaunch(orderly: false);
        Assert.Equal(100, ResourceMethods.GetValue(ResourceType.Coins));
    }

    [Fact]
    public void The_first_of_two_flights_frees_the_shop_and_the_last_the_play_button()
    {
        using var game = Driver.InMenu();
        Utility.FlyToHeader(ResourceType.Gems, 1, Middle);
        Utility.FlyToHeader(ResourceType.Coins, 40, Middle);

        game.RunUntil(() => ResourceMethods.GetValue(ResourceType.Gems) == 1);
        // The coins are still in the air here. The flag is already down after the first flight,
        // but play requests are refused until the last one has landed.
        Assert.Equal((false, false), (GameManager.animToUIOngoing, MenuUIManager.Instance.AcceptsPlayRequest));

        game.RunUntil(() => ResourceMethods.GetValue(ResourceType.Coins) == 40);
        Assert.True(MenuUIManager.Instance.AcceptsPlayRequest);
    }

    [Theory]
    [InlineData(45, 45, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(-3, 0, 0)]
    public void A_corner_flight_runs_its_action_for_every_unit(int amount, int beforeDone, int afterDone)
    {
        using var game = Driver.InMenu();
        var calls = "";

        // Each unit writes "e" and the end writes "D", so the string shows both count and order.
        // For 45 the action runs 45 times and then the end, for 0 the end comes first and the
        // action runs once after it, and for -3 only the end is called.
        Utility.WorldToCornerAndFade(
            GameManager.imageToUIPrefab, GameManager.Instance.mainUI, Vector3.Zero, Coin, amount, () => calls += "e", () => calls += "D");
        game.RunUntil(() => !GameManager.animToUIOngoing, withinSeconds: 3);

        Assert.Equal(new string('e', beforeDone) + "D" + new string('e', afterDone), calls);
    }

    [Fact]
    public void A_flight_of_nothing_grants_nothing()
    {
        using var game = Driver.InBattle();
        // The battle may start with tokens, so their balance is compared with the one before the
        // flight.
        var tokens = ResourceMethods.GetValue(ResourceType.Tokens);

        TokenPayout.Fly(0, Vector3.Zero);
        Utility.FlyToHeader(ResourceType.Coins, 0, Middle);
        game.Run(2);

        Assert.Equal((tokens, 0), (ResourceMethods.GetValue(ResourceType.Tokens), ResourceMethods.GetValue(ResourceType.Coins)));
    }

    [Theory]
    [InlineData(ResourceType.Gems, 0f, 100)]
    [InlineData(ResourceType.Coins, 0.7f, 100)]
    [InlineData(ResourceType.XP, 0f, 0)]
    public void A_scene_switch_pays_what_the_player_keeps(ResourceType type, float flownSeconds, int kept)
    {
        using var game = Driver.InMenu();
        Utility.FlyToHeader(type, 100, Middle);
        game.Run(flownSeconds);

        // The switch cuts the flight short and settles it at once. Gems and coins come to the full
        // 100, even if some coins were already paid on the way, while experience is not paid out
        // at all.
        game.Enter(GameState.Menu);

        Assert.Equal(kept, ResourceMethods.GetValue(type));
        Assert.False(GameManager.animToUIOngoing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_crashing_in_mid_flight_loses_nothing_and_pays_nothing_twice(bool orderly)
    {
        using var game = Driver.InMenu();
        Utility.FlyToHeader(ResourceType.Gems, 50, Middle);
        // More than 5 but not yet all 50 have been paid, so the relaunch has to tell the paid part
        // from the part still owed.
        game.RunUntil(() => ResourceMethods.GetValue(ResourceType.Gems) > 5);

        game.Relaunch(orderly);
        Assert.Equal(50, ResourceMethods.GetValue(ResourceType.Gems));
        // The second start must find no debt left from the first.
        game.Relaunch(orderly: false);
        Assert.Equal(50, ResourceMethods.GetValue(ResourceType.Gems));
    }

    /// <summary>With the gold blessing at 25 %: the coins' share is owed with them, and a kill never pays it twice nor loses it.</summary>
    [Theory]
    [InlineData(ResourceType.Gems, 50)]
    [InlineData(ResourceType.Coins, 62)]
    public void A_crash_before_any_file_change_of_a_flight_finds_the_whole_grant_paid_or_owed(ResourceType type, int granted)
    {
        // Holds a copy of the files from just before each change, which is what a crash at that
        // moment would leave behind.
        var disks = new List<MemoryStore>();
        using (var game = Driver.InMenu(prepare: () =>
        {
            // With 25 percent, 50 coins become 62.5, paid as 62. Gems get no share and stay at 50.
            ZHKPref.SetFloat("GoldBlessingTotalPercent", 25);
            ZHKPref.SetFloat("GoldBlessingRemaining", 600);
        }))
        {
            Utility.FlyToHeader(type, 50, Middle);
            // Hooked up only after the flight has started, so the debt must already be in the
            // files by the first copy.
            game.Files.Changing += () => disks.Add(game.Files.Copy());
            game.RunUntil(() => !GameManager.animToUIOngoing);
        }

        // Without this, a flight that wrote nothing would leave the loop below empty and the test
        // would pass.
        Assert.True(disks.Count > 40);
        foreach (var disk in disks)
        {
            using var relaunched = Driver.Bare(new DriverOptions { Files = disk });
            // A bare start is followed by this explicit call, which pays whatever the copied files
            // still list as owed.
            RewardFlight.PayWhatWasInTheAir();
            Assert.Equal(granted, ResourceMethods.GetValue(type));
        }
    }

    [Fact]
    public void A_flight_whose_parent_is_destroyed_still_finishes()
    {
        using var game = Driver.InMenu();
        var parent = Kit.Empty().In((Rect)CanvasManager.Instance.Owner);
        var done = 0;
        Utility.FlyToHeader(ResourceType.Gems, 50, Middle, () => done++, parent: parent);

        // Destroyed before any step has run, so the flight must pay everything and call onDone
        // exactly once without its parent.
        parent.Destroy();
        game.Run(2);

        Assert.Equal((50, 1, false), (ResourceMethods.GetValue(ResourceType.Gems), done, GameManager.animToUIOngoing));
    }

    /// <summary>
    /// Whatever covers the screen, in the menu or in a battle, has the icons in the air fly beneath it, and those that take off
    /// while it is open, unless they start on it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Icons_in_the_air_fly_on_beneath_any_layer_that_opens_over_them(bool inBattle)
    {
        using var game = inBattle ? Driver.InBattle(level: 8) : Driver.InMenu(level: 8);
        game.DismissPopUps();
        // Picks the active layers below the effects that let touches through at the moment and
        // span the screen from corner to corner. The "is var box" part is true for any value and
        // merely names the box for the two checks after it.
        var layers = Stage.FindAll<Canvas>()
            .Where(layer => layer.Owner.IsActive && layer.EffectiveOrder < Theme.Order.Effects)
            .Where(layer => layer.Rect.Get<CanvasGroup>() is { BlocksTouches: false } && layer.Rect.ScreenBox is var box && box.Contains(Screen.Bounds.Min) && box.Contains(Screen.Bounds.Max))
            .ToList();
        // Guards the search itself: if it found nothing, the loop below would check nothing.
        Assert.Contains(layers, layer => layer.Owner.Name == (inBattle ? "PerkChoice" : "OpenChest"));

        foreach (var layer in layers)
        {
            // Three flights are compared for each layer: this one takes off before the layer
            // opens, the second while it is open, and the third starts on the layer itself.
            Utility.FlyToHeader(ResourceType.Coins, 2, Middle);
            // Making the group visible and blocking stands for the layer opening, without needing
            // the game state that would really open it.
            var group = layer.Rect.Get<CanvasGroup>()!;
            (group.Alpha, group.BlocksTouches) = (1, true);
            // Gives the icons already in the air time to move beneath the layer.
            game.Step(2);
            Utility.FlyToHeader(ResourceType.Coins, 2, Middle);
            var beneath = Stage.FindAll<ImageToUI>().Select(icon => icon.canvas).ToList();
            Utility.FlyToHeader(ResourceType.Coins, 2, Middle, parent: layer.Owner);
            // Taking away the icons seen before leaves just those of the third flight.
            var over = Stage.FindAll<ImageToUI>().Select(icon => icon.canvas).Except(beneath).ToList();

            // Later in this list means drawn on top, so a smaller index than the layer's lies
            // beneath it.
            var drawn = Canvas.InDrawingOrder().ToList();
            Assert.All(beneath, icon => Assert.True(drawn.IndexOf(icon) < drawn.IndexOf(layer), $"{layer.Owner}"));
            Assert.All(over, icon => Assert.True(drawn.IndexOf(icon) > drawn.IndexOf(layer), $"{layer.Owner}"));
            (group.Alpha, group.BlocksTouches) = (0, false);
            // The air must be empty before the next round, or leftover icons would be counted
            // among its own.
            game.RunUntil(() => !RewardFlight.AnyInTheAir);
        }

        // With the layers closed again, new icons must fly at the usual effects order.
        Utility.FlyToHeader(ResourceType.Coins, 2, Middle);
        game.Step();
        Assert.All(Stage.FindAll<ImageToUI>(), icon => Assert.Equal(Theme.Order.Effects, icon.canvas.EffectiveOrder));
    }
}
