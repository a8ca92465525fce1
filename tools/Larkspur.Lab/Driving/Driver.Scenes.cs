namespace Larkspur.Lab;

public sealed partial class Driver
{
    private static readonly string[] TutorialFlags =
    [
        "TutHowToPlayDone", "TutBasicsDone", "TutInGameHeroDone", "TutCollectionDone",
        "TutFirstDeathDone", "TutHeroTabDone", "TutSkillTreeDone",
    ];

    /// <summary>Like <see cref="Boot"/>, but <paramref name="prepare"/> first writes saved values; it has no game data to read.</summary>
    public static Driver BootWith(Action prepare, DriverOptions? options = null)
    {
        var isFirstLaunch = true;
        return new Driver(options ?? new DriverOptions(), services =>
        {
            if (isFirstLaunch)
            {
                isFirstLaunch = false;
                Host.Connect(services);
                prepare();
            }

            LarkspurGame.Boot(services);
        });
    }

    /// <summary>The menu of a player who has reached a level and seen all tutorials, ready for the first tap.</summary>
    /// <param name="announceUnlocks">Whether new buildings, gifts and heroes get their pop-up.</param>
    public static Driver InMenu(int level = 2, Action? prepare = null, DriverOptions? options = null, bool announceUnlocks = false)
    {
        var game = BootWith(
            () =>
            {
                SkipIntroductions();
                SaveUtils.CurrentLevel = level;
                prepare?.Invoke();
            },
            options);
        if (!announceUnlocks)
        {
            SkipUnlocks();
        }

        game.WaitForScene();
        return game;
    }

    /// <summary>Saves what a returning player has behind them.</summary>
    public static void SkipIntroductions()
    {
        Host.Preferences.SetInt(ConsentQuestion.AnswerKey, 1);
        foreach (var flag in TutorialFlags)
        {
            ZHKPref.SetBool(flag, true);
        }

        // The hero tab's tutorial ends by giving the King, whose card can be made only once the game's data is loaded.
        SceneLoader.Loaded += () =>
        {
            if (GameManager.Instance.State == GameState.Menu
                && GameManager.CurrentLevel >= MenuPageUnlockInfo.GetRequiredLevel(MenuPageType.King)
                && ZHKPref.GetBool("TutHeroTabDone")
                && !CollectionSaver.IsInCollection(UnitType.H_King))
            {
                CollectionSaver.AddCardToCollection(UnitType.H_King);
            }
        };
    }

    /// <summary>Switches the scene as the game does and waits for it.</summary>
    public void Enter(GameState state)
    {
        GameManager.Instance.State = state;
        WaitForScene();
    }

    /// <summary>Hurries, in long frames, through the boot (consent included) or a scene switch until touches are let through.</summary>
    public void WaitForScene()
    {
        const int MostFrames = 300;
        var loader = Stage.FindFirst<SceneLoader>()!;
        for (var frames = 0; Stage.Scenes.Count == 1 || loader.BlocksTouches; frames++)
        {
            if (frames == MostFrames)
            {
                throw new TimeoutException("The scene did not finish loading.");
            }

            if (IsAskedForConsent)
            {
                AnswerConsent();
            }

            Step(seconds: Time.LongestFrame);
        }
    }
}
