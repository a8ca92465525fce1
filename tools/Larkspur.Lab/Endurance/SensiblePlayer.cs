namespace Larkspur.Lab;

/// <summary>Takes the game over in whatever state it was left, and shows by taps and drags alone that there is a way on.</summary>
/// <param name="game">The game.</param>
/// <param name="tell">Hears of each move.</param>
public sealed class SensiblePlayer(Driver game, Action<string>? tell = null)
{
    private const int FramesBetweenLooks = 4;

    /// <summary>The buttons that put something out of the way, the most wanted first.</summary>
    private static readonly string[] Dismissals =
    [
        "ConsentAllow", "ClaimChest", "ClaimUnlock", "HeroGrantClaim", "FuseResultClose", "WinStreakGiveUp", "ReviveDecline",
        "Continue", "Close",
    ];

    /// <summary>How long a goal may take. A home that is being worn down renews it: such a fight is slow, but it will end.</summary>
    public float PatienceSeconds { get; init; } = 300;

    /// <summary>A battle is in its build phase.</summary>
    public static bool IsBuilding => IsInBattle && Driver.Phase == PhaseState.Build;

    public static bool IsFighting => IsInBattle && Driver.Phase == PhaseState.Fight && !GameManager.GamePaused;

    public static bool IsSwitching => Stage.Scenes.Count == 1 || Stage.FindFirst<SceneLoader>()!.BlocksTouches;

    private static bool IsInBattle => GameManager.Instance.State == GameState.Game && GameSceneManager.Alive is { IsGameRunning: true };

    private bool IsOnMap => GameManager.Instance.State == GameState.Menu && !RewardFlight.AnyInTheAir && game.CanTap("Play");

    private bool CanFight => IsBuilding && !GameManager.GamePaused && game.CanTap(GameUIManager.Instance.fightButton);

    /// <summary>Sees the wave at hand to its end, goes back to the map, and from there into a battle whose board answers.</summary>
    /// <exception cref="TimeoutException">There is no way on.</exception>
    public void ProveWayOn(bool endInBattle)
    {
        if (IsInBattle && !IsSwitching)
        {
            Reach("a fight", () => !IsBuilding, Fight);
            Reach("the end of the wave", () => !IsInBattle || IsBuilding, () => { });
        }

        GoToMap();
        GoToBattle();
        if (!endInBattle)
        {
            GoToMap();
        }
    }

    /// <summary>One move towards the next fight.</summary>
    public void PressOn() => Move(Advance, ["Resume"]);

    /// <summary>From the boot: goes on with the saved battle if there is one.</summary>
    public void Resume() => Reach("the saved battle or the map", () => CanFight || IsOnMap, Advance, "Resume");

    /// <summary>From the map and back to it.</summary>
    public void VisitEveryPage()
    {
        foreach (var page in Enum.GetValues<MenuPageType>().Where(Driver.IsOpen))
        {
            Reach($"the page {page}", () => MenuPagesManager.activePage == page, () => TapAny($"{page}Tab"));
        }

        GoToMap();
    }

    public void GoToMap() => Reach("the map", () => IsOnMap, Leave, "Leave", "BackToMenu");

    public void GoToBattle()
    {
        Reach("a battle", () => CanFight, Advance);
        Reach("a building in the hand", () => Driver.BattleTutorial != null || LiftsHome(), () => { });
    }

    private void Reach(string goal, Func<bool> isThere, Action move, params string[] shortcuts)
    {
        tell?.Invoke($"sensible: make for {goal}");
        var lowestHome = float.MaxValue;
        for (var looks = 0; IsSwitching || !isThere(); looks++)
        {
            if (IsFighting && BuildingsManager.Instance.homeBuildingRef!.healthBar.CurrentHealth is var home && home < lowestHome)
            {
                (lowestHome, looks) = (home, 0);
            }

            if (looks * FramesBetweenLooks * Time.LongestFrame > PatienceSeconds)
            {
                throw new TimeoutException($"No way to {goal}. {DescribeState()}");
            }

            Move(move, shortcuts);
            game.Step(FramesBetweenLooks, Time.LongestFrame);
        }
    }

    private void Move(Action onward, string[] shortcuts)
    {
        if (!TapAny([.. shortcuts, .. Dismissals]) && !IsSwitching && !ClearTheWay())
        {
            onward();
        }
    }

    private bool ClearTheWay()
    {
        if (game.IsShowingAd)
        {
            return true;
        }

        if (RewardChoiceUIManager.InPerksChoiceScreen)
        {
            Driver.PerkCards.Select(card => card.button).Where(game.CanTap).Take(1).ToList().ForEach(Tap);
            return true;
        }

        if (Driver.MenuTutorial is { } sequence)
        {
            tell?.Invoke($"sensible: follow {sequence.GetType().Name} to {sequence.targetTrans}");
            game.TapAt((sequence.targetTrans?.ScreenBox ?? Screen.Bounds).Center);
            return true;
        }

        return false;
    }

    // The first battle has no way out but to play it.
    private void Leave()
    {
        if (!IsInBattle)
        {
            TapAny("MainTab");
        }
        else if (Driver.BattleTutorial != null || !TapAny("Settings"))
        {
            Fight();
        }
    }

    private void Fight()
    {
        if (IsBuilding && Driver.BattleTutorial is InGameHeroTutorialManager && BoardPlanner.FindPlacement() is var (offer, cell))
        {
            game.Drag(offer, cell);
        }

        if (!TapAny("Fight"))
        {
            game.AnswerBattleTutorial();
        }
    }

    private void Advance()
    {
        if (IsInBattle)
        {
            Fight();
        }
        else
        {
            TapAny(MenuPagesManager.activePage == MenuPageType.Main ? "Play" : "MainTab");
        }
    }

    private bool LiftsHome()
    {
        game.FingerDown(Driver.ScreenPoint(BuildingsManager.Instance.homeBuildingRef!.tiles[0].Position));
        var isLifted = TouchManager.Instance.grabbedBuilding != null;
        game.FingerUp();
        return isLifted;
    }

    private bool TapAny(params string[] names)
    {
        var named = Stage.FindAll<Control>().Where(control => names.Contains(control.Owner.Name) && control.Rect.Opacity > 0);
        if (named.OrderBy(control => Array.IndexOf(names, control.Owner.Name)).FirstOrDefault(game.CanTap) is not { } control)
        {
            return false;
        }

        Tap(control);
        return true;
    }

    private void Tap(Control control)
    {
        tell?.Invoke($"sensible: tap {control.Owner}");
        game.Tap(control);
    }

    private static string Describe(UnitController unit) =>
        $"{unit.Type} at {unit.Position:F1} ({unit.State} {(unit.CurrentTarget as Component)?.Owner.Name})";

    private string DescribeState() =>
        $"State {GameManager.Instance.State}, level {GameManager.CurrentLevel}, phase {GameSceneManager.Alive?.PhaseState}, "
        + $"paused {GameManager.GamePaused}, speed {Time.Scale}, icons flying {RewardFlight.AnyInTheAir}, "
        + $"tutorial {(Driver.MenuTutorial as Component ?? Driver.BattleTutorial)?.GetType().Name ?? "none"}.\n"
        + $"  Units: {string.Join(", ", Stage.FindAll<UnitController>().Take(12).Select(Describe))}\n"
        + $"  In the middle: {Canvas.HitTest(Screen.Bounds.Center)}\n"
        + $"  Within reach: {string.Join(", ", game.ReachableControls().Select(control => control.Owner.Name).Distinct())}";
}
