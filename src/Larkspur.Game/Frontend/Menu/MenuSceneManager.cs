namespace Larkspur.Game.Frontend;

/// <summary>Starts the menu, and adds the battle's rewards, the rating request and the pack offers to what follows its loading.</summary>
public sealed class MenuSceneManager : SceneContextManager
{
    private const int RewardsPriority = 1;
    private const int RatingPriority = 5;
    private const int OfferPriority = 6;
    private const int FlightsToWaitFor = 2;
    private const float IconSize = 120;
    private const int LastLevelWithoutRating = 3;
    private const float SecondsBeforeRating = 30;
    private const int StarterPackLevel = 3;
    private const int PremiumPackLevel = 5;

    protected override void OnActivate()
    {
        SceneLoadSequence.Subscribe(BackToMenuScene, RewardsPriority);
        SceneLoadSequence.Subscribe(AskForRating, RatingPriority);
        SceneLoadSequence.Subscribe(ShowPopupAfterSceneLoad, OfferPriority);
        SceneLoader.Loaded += ShopManager.CheckIfFreeCoinsAvailable;
        SceneLoader.Loaded += FreeGemsRVController.CheckIfFreeGemsAvailable;
    }

    protected override void OnDeactivate()
    {
        SceneLoadSequence.Unsubscribe(BackToMenuScene);
        SceneLoadSequence.Unsubscribe(AskForRating);
        SceneLoadSequence.Unsubscribe(ShowPopupAfterSceneLoad);
        SceneLoader.Loaded -= ShopManager.CheckIfFreeCoinsAvailable;
        SceneLoader.Loaded -= FreeGemsRVController.CheckIfFreeGemsAvailable;
    }

    protected override void OnFirstFrame() => Init();

    private static void Init()
    {
        Time.Scale = 1;
        MenuUIManager.Instance.Init();
        MenuPagesManager.Instance.Init();
        ResourceMethods.SetValue(ResourceType.Tokens, 0);
        InitializeAudioSettings();
        CollectionManager.Instance.Init();
        SagaMapManager.Instance.Init();
        RehearseHiddenPopUps();
    }

    /// <summary>In the frames after the menu shows, so that none of its pop-ups waits for its pictures when it first opens.</summary>
    private static void RehearseHiddenPopUps()
    {
        foreach (var popUp in Stage.FindAll<PopUp>(includeInactive: true))
        {
            if (!popUp.IsShown)
            {
                Rehearsals.Request(popUp.Rect);
            }
        }
    }

    /// <summary>Also writes each switch back as 1 or 0, so that a value that reads as off is stored as off.</summary>
    private static void InitializeAudioSettings()
    {
        SettingsMethods.Set(Setting.Sound, SettingsMethods.IsEnabled(Setting.Sound));
        SettingsMethods.Set(Setting.Music, SettingsMethods.IsEnabled(Setting.Music));
    }

    private static void BackToMenuScene(Action continuation) => GiveEndLevelRewards(continuation);

    private static void GiveEndLevelRewards(Action continuation)
    {
        var (coins, gems) = (GameManager.lastCoinsReward, GameManager.lastGemsReward);
        if (coins + gems == 0)
        {
            continuation();
            return;
        }

        var start = SagaMapManager.Instance.GetCurrentLevelRect();
        var blueprints = GameSettings.Instance.lootPoolSettings.GetTotalBlueprintsAtLevel(GameManager.CurrentLevel, isWin: true);
        var landed = 0;

        // From here on the flights owe the amounts, and they pay even when cut short: nothing may be left to be granted again.
        // The hand-over is one write, so that a crash finds the amounts either still here or owed by the flights.
        ZHKPref.InOneWrite(() =>
        {
            ResetRewards();
            CurrencyAnimEndLevel(coins, ResourceType.Coins, start, OnLanded);
            CurrencyAnimEndLevel(gems, ResourceType.Gems, start, OnLanded);
        });
        OtherRewardAnimEndLevel(blueprints, ResourceType.BlueprintHero, start, OnLanded);

        void OnLanded()
        {
            GameManager.SetControls?.Invoke(true);
            if (++landed == FlightsToWaitFor)
            {
                continuation();
            }
        }
    }

    private static void ResetRewards() => GameManager.lastCoinsReward = GameManager.lastGemsReward = 0;

    private static void CurrencyAnimEndLevel(int quantity, ResourceType type, Rect start, Action callback)
    {
        GameManager.SetControls?.Invoke(false);
        Utility.FlyToHeader(type, quantity, start.Position, callback, IconSize);
    }

    /// <summary>Only shows what the end of the battle has already granted.</summary>
    private static void OtherRewardAnimEndLevel(int quantity, ResourceType type, Rect start, Action callback)
    {
        GameManager.SetControls?.Invoke(false);
        Utility.FlyToCorner(type, quantity, start.Position, callback, IconSize);
    }

    private static void AskForRating(Action continuation)
    {
        if (GameManager.CurrentLevel > LastLevelWithoutRating && TimerManager.Instance.gameStartTime >= SecondsBeforeRating)
        {
            QVInAppReview.RequestInAppReview();
        }

        continuation();
    }

    private static void ShowPopupAfterSceneLoad(Action continuation)
    {
        // The levels that always show an offer show none whose chance is 0: it could not be bought.
        var starter = StarterPackPopUpController.Instance;
        if (GameManager.CurrentLevel == StarterPackLevel)
        {
            if (starter.IsOfferedUnasked)
            {
                starter.CanShowPopup(continuation);
            }
            else
            {
                continuation();
            }

            return;
        }

        var premium = PremiumPackPopUpController.Instance;
        var heavenlySet = HeavenlySetPackPopUpController.Instance;
        var goddess = ElectricGoddessPackPopUpController.Instance;
        var choice = GameManager.CurrentLevel == PremiumPackLevel
            ? premium.IsOfferedUnasked ? PackOffer.Premium : PackOffer.None
            : PackOfferChooser.Choose(premium.CanShowPopup(), heavenlySet.CanShowPopup(), goddess.CanShowPopup());
        switch (choice)
        {
            case PackOffer.Premium:
                premium.TryShow(continuation);
                break;
            case PackOffer.HeavenlySet:
                heavenlySet.TryShow(continuation);
                break;
            case PackOffer.ElectricGoddess:
                goddess.TryShow(continuation);
                break;
            default:
                continuation();
                break;
        }
    }
}
