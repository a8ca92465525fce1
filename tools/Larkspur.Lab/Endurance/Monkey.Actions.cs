/*
 * Plays the game at random, one action at a time. Act draws an action by weight, runs it and then
 * lets up to two frames pass; the actions work through the driver's finger, wheel, keys and clock,
 * through host notices, or through a SensiblePlayer. Choices come from the shared random source,
 * so an extra or missing draw shifts all that follow it. Tapping controls also feeds the counts of
 * places and controls, which steer later taps towards what has been tapped less.
 */
namespace Larkspur.Lab;

public sealed partial class Monkey
{
    /// <summary>A monkey that left every battle and the menu at the first chance would see little of either.</summary>
    private static readonly string[] WaysOut = ["Leave", "BackToMenu", "Settings", "Play"];

    private Scene? surveyed;

    private static bool IsOnBoard => SensiblePlayer.IsBuilding && !GameManager.GamePaused;

    /// <summary>
    /// Climbs from the owner's parent to the nearest ancestor that has a Canvas or a name ending in
    /// "Page". The owner itself is passed over even if it qualifies, and without such an ancestor
    /// the topmost node gives the name.
    /// </summary>
    private static string PlaceOf(Control control)
    {
        var node = control.Owner;
        while (node.Parent != null && (node == control.Owner || !IsPlace(node)))
        {
            node = node.Parent;
        }

        return node.Name;

        static bool IsPlace(SceneObject node) => node.Get<Canvas>() != null || node.Name.EndsWith("Page", StringComparison.Ordinal);
    }

    private void Act()
    {
        // The ambition arm is tested first with a draw of its own; the other arms share what is
        // left by the first number. Off the board, draws below 500 fall through to TapControl,
        // which then has 640 in 1000 instead of 140.
        Action action = random.Next(1000) switch
        {
            _ when random.NextDouble() < ambition => PressOn,
            < 500 when IsOnBoard => PlayOnBoard,
            < 640 => TapControl,
            < 740 => () => Tap("tap anywhere", AnyPoint()),
            < 800 => () => Drag("drag anywhere", AnyPoint(), AnyPoint()),
            < 850 => Scroll,
            < 980 => Wait,
            < 990 => LookAway,
            < 992 => PressKey,
            < 994 => ReceivePack,
            < 998 => JumpClock,
            _ => Relaunch,
        };
        action();
        game.Step(random.Next(3), random.Next(2) == 0 ? Driver.FrameSeconds : Time.LongestFrame);
    }

    private Vector2 AnyPoint() => new(random.Next((int)Screen.Width), random.Next((int)Screen.Height));

    /// <summary>
    /// The list must not be empty, or the index throws.
    /// </summary>
    private T AnyOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    // Controls that have been tapped less come first more often, so that the far corners of the menu are reached too.
    private void TapControl()
    {
        Survey();
        // A control counts only if its centre is on the screen and a tap there would reach it,
        // which rules out those covered by another.
        var candidates = Stage.FindAll<Control>()
            .Where(control => control is not ScrollView && control.IsUsable && control.Rect.Opacity > 0)
            .Where(control => control.Rect.ScreenBox.Center is var at && Screen.Bounds.Contains(at) && Canvas.ControlAt(at) == control)
            .ToList();
        // With no candidate, or two times in three when the choice is a way out, a random point is
        // tapped instead.
        if (candidates.MinBy(Reluctance) is not { } chosen || (WaysOut.Contains(chosen.Owner.Name) && random.Next(3) > 0))
        {
            Tap("tap anywhere", AnyPoint());
            return;
        }

        Count(places, PlaceOf(chosen));
        Count(tapsByControl, chosen.Owner.Name);
        // The point is taken before the tap, so the second tap lands on the same spot whatever the
        // first one has brought up there.
        var point = chosen.Rect.ScreenBox.Center;
        Tap("tap a control", point, chosen.Owner);
        if (random.Next(8) == 0)
        {
            Tap("tap again at once", point);
        }

        // The lowest score wins. A control tapped 4 times draws from 0 to 3, one tapped 95 times
        // from 0 to 10, so the often tapped one can still win.
        double Reluctance(Control control) => random.NextDouble() * Math.Sqrt(5 + tapsByControl.GetValueOrDefault(control.Owner.Name));
    }

    /// <summary>Lists a new scene's screens, so that the report also shows those never reached.</summary>
    private void Survey()
    {
        if (surveyed != Stage.Scenes[^1])
        {
            surveyed = Stage.Scenes[^1];
            // TryAdd leaves the count of a place already known as it is.
            Stage.FindAll<Control>(includeInactive: true).ForEach(control => places.TryAdd(PlaceOf(control), 0));
        }
    }

    private void PressOn()
    {
        // With offers on the board, three times in four a random board move takes the place of the
        // sensible one.
        if (IsOnBoard && BoardPlanner.Offers.Count > 0 && random.Next(4) > 0)
        {
            PlayOnBoard();
            return;
        }

        Note("press on");
        new SensiblePlayer(game, Remember).PressOn();
        // Follows a fight for at most 40 long frames, and stops sooner when it ends or an ad
        // shows.
        for (var frames = 0; frames < 40 && SensiblePlayer.IsFighting && !game.IsShowingAd; frames++)
        {
            if (isLucky)
            {
                // The loop runs over a copy, so a death may change the list of enemies meanwhile.
                UnitsManager.Instance.EnemyUnits.ToList().ForEach(enemy => enemy.Death());
            }

            game.Step(seconds: Time.LongestFrame);
        }
    }

    private void PlayOnBoard()
    {
        var buildings = BuildingsManager.Buildings.ToList();
        var held = AnyOf(buildings);
        var cell = new Vector2Int(random.Next(GridManager.Columns), random.Next(GridManager.Rows));
        // A planner that finds nothing fails its pattern and the draw falls on: 0 to 2 try a
        // merge, then a placement, then a plain move. The merge and place arms also replace the
        // held building with the planner's choice.
        var (deed, target) = random.Next(10) switch
        {
            < 3 when BoardPlanner.FindMerge() is var (merged, into) =>
                ("merge", Driver.ScreenPoint(held = merged, GridManager.Instance.GetAnchorCell(into)!.Value)),
            < 6 when BoardPlanner.FindPlacement() is var (offer, place) => ("place", Driver.ScreenPoint(held = offer, place)),
            6 => ("sell", GameUIManager.Instance.sellContainer.Rect.ScreenBox.Center),
            _ => ("move a building", Driver.ScreenPoint(held, cell)),
        };
        game.Step(random.Next(5), Time.LongestFrame);
        // The frames just stepped may have removed the building or taken it off its tiles, so it
        // is checked again and its starting point read only now.
        if (held.IsAlive() && held.tiles.Count > 0)
        {
            Drag(deed, Driver.ScreenPoint(held.tiles[0].Position), target);
        }
    }

    private void Tap(string deed, Vector2 point, object? detail = null)
    {
        taps++;
        Note(deed, detail ?? point);
        game.FingerDown(point);
        Dawdle();
        game.FingerUp();
    }

    private void Drag(string deed, Vector2 from, Vector2 to)
    {
        taps++;
        Note(deed, $"{from} to {to}");
        game.FingerDown(from);
        // Stopping halfway lets Dawdle interrupt a drag in mid-air.
        game.FingerMove(Vector2.Lerp(from, to, 0.5f));
        Dawdle();
        game.FingerMove(to);
        game.FingerUp();
    }

    /// <summary>Now and then the world moves on under a finger that is still down.</summary>
    private void Dawdle()
    {
        if (random.Next(40) == 0)
        {
            AnyOf<Action>([Wait, LookAway])();
        }
    }

    private void Scroll()
    {
        var (point, notches) = (AnyPoint(), random.Next(-12, 13));
        Note("scroll", $"{notches} at {point}");
        game.Wheel(point, notches);
    }

    private void Wait()
    {
        // One wait in ten may last up to 79 frames, the others up to 11.
        var frames = random.Next(1, random.Next(10) == 0 ? 80 : 12);
        Note("wait", $"{frames} long frames");
        game.Step(frames, Time.LongestFrame);
    }

    private void LookAway()
    {
        var minimised = random.Next(2) == 0;
        Note(minimised ? "minimise" : "lose the focus");
        Host.NotifyFocus(false);
        // Minimised, the clock moves on by up to ten minutes without a frame, and focus returns
        // before the pause is lifted. With only the focus lost, up to nine frames still run.
        if (minimised)
        {
            Host.NotifyPause(true);
            game.Clock.Advance(TimeSpan.FromSeconds(random.Next(600)));
            Host.NotifyFocus(true);
            Host.NotifyPause(false);
        }
        else
        {
            game.Step(random.Next(10), Time.LongestFrame);
            Host.NotifyFocus(true);
        }
    }

    private void PressKey()
    {
        var key = AnyOf(Enum.GetValues<Key>());
        Note("press a key", key);
        game.PressKey(key);
    }

    // No tap completes a purchase for money, and nothing else shows a pack's confirmation.
    private void ReceivePack()
    {
        // Outside a settled menu without a tutorial this action does nothing.
        if (GameManager.Instance.State == GameState.Menu && !SensiblePlayer.IsSwitching && Driver.MenuTutorial == null)
        {
            var catalogue = GameSettings.Instance.shopRewardsDataList.shopRewards;
            var id = AnyOf(catalogue.FindAll(reward => reward is ShopRewardPack or ShopRewardNoAds)).Id;
            Note("receive a pack", id);
            game.Grant(id);
        }
    }

    private void JumpClock()
    {
        // One jump in four goes backwards, so a draw of 24 may set the clock a day back.
        var hours = AnyOf([0.1, 1, 9, 24, 25, 24 * 8, 24 * 400]) * (random.Next(4) == 0 ? -1 : 1);
        Note(hours < 0 ? "set the clock back" : "set the clock forward", $"{hours} h");
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));
    }

    private void Relaunch()
    {
        var orderly = random.Next(2) == 0;
        Note(orderly ? "quit and relaunch" : "kill and relaunch");
        game.Relaunch(orderly);
        game.Step(random.Next(60), Time.LongestFrame);
    }
}
