/*
 * Answers GameSceneManager.GameEnded with either a revive offer or the result of the battle.
 * OnGameEnded tries ShowRevive first; the pop-up's first callback leads on to SetUpEndScreen, its
 * second to OnRevived, which lets the battle continue and end again. SetUpEndScreen fills the
 * widgets at once, while the routines ShowResult and DelayedShowContinueButton reveal the screen
 * and then the button. isOpen ties these paths together. The widget fields, which
 * EndGameView.Build assigns, must be set before OnCreate runs.
 */
namespace Larkspur.Game.Frontend;

/// <summary>
/// What follows a battle: the revive offer if there is one, then the result. Loot is granted here;
/// the coins and gems are only counted, and arrive in the menu.
/// </summary>
public sealed class EndGameScreen : Widget
{
    private const int LastLevelWithoutX2 = 2;
    private const float ContinueDelay = 1.5f;
    private const float ContinueFadeTime = 0.5f;

    public CanvasGroup parentCanvasGroup = null!;
    public CanvasGroup continueBtn = null!;
    public Image background = null!;
    public Sprite winPainting = null!;
    public Sprite losePainting = null!;
    public SceneObject winGroup = null!;
    public SceneObject loseGroup = null!;
    public SceneObject bottomGroup = null!;
    public Text levelText = null!;
    public Text adviceText = null!;
    public Rect coinCurrencyGain = null!;
    public Text amountCoinGainText = null!;
    public Rect gemCurrencyGain = null!;
    public Text amountGemGainText = null!;
    public EndGameLootController endGameLootController = null!;
    public RevivePopUpController revivePopUpController = null!;
    public WinStreakManager winStreak = null!;
    public SceneObject rewardX2Button = null!;
    public SceneObject rewardX2VideoIcon = null!;
    public SceneObject rewardX2TicketIcon = null!;

    /// <summary>The revive offer or the result is up.</summary>
    private bool isOpen;

    public void ShowScreen(bool show) => parentCanvasGroup.SetShown(show);

    /// <summary>
    /// GetRewardsX2 goes along as the callback, so the tap by itself doubles nothing.
    /// </summary>
    public void GetRewardsX2ButtonClicked() => RVManager.RequestRewardedAd(RVType.RewardX2, GetRewardsX2);

    public void OnCloseBtn()
    {
        // Shut off first, so that a second tap can't request another ad or set the state again.
        // The new state raises SceneLoader.Load, which fades a cover in before it unloads the
        // scene.
        parentCanvasGroup.Interactable = false;
        ISManager.RequestInterstitialAd(ISType.EndLevel);
        GameManager.Instance.State = GameState.Menu;
    }

    protected override void OnCreate() => ShowScreen(false);

    protected override void OnActivate() => GameSceneManager.GameEnded += OnGameEnded;

    protected override void OnDeactivate() => GameSceneManager.GameEnded -= OnGameEnded;

    // From the screen itself, over it.
    private void CurrencyAnimEndLevel(int quantity, ResourceType type, Rect startPos) =>
        Utility.FlyToHeader(type, quantity, startPos.Position, parent: Owner);

    private void OtherRewardAnimEndLevel(int quantity, ResourceType type, Rect startPos) =>
        Utility.FlyToCorner(type, quantity, startPos.Position, parent: Owner);

    private void OnGameEnded(EndGameData endData, float delay)
    {
        // A further GameEnded while the offer or the result is up would start the routines and
        // call the reward methods a second time. Only OnRevived clears the flag, so it stays set
        // once a result is shown.
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        if (!ShowRevive(endData, delay))
        {
            SetUpEndScreen(endData, delay);
        }
    }

    /// <summary>
    /// Returns true if the offer has taken the screen, and the result then waits for the pop-up's
    /// callback. False tells OnGameEnded to show the result itself.
    /// </summary>
    private bool ShowRevive(EndGameData endData, float delay)
    {
        if (endData.Win || GameSceneManager.hasUsedRevivedRV || !RVManager.CanShowRV)
        {
            return false;
        }

        // The pop-up shares its canvas group with the result, so both parts of the result are
        // switched off before the group is shown. SetUpEndScreen switches them on again.
        background.Rect.SetActive(false);
        bottomGroup.SetActive(false);
        ShowScreen(true);
        revivePopUpController.ShowPopUp(() => SetUpEndScreen(endData, delay), OnRevived);
        return true;
    }

    private void OnRevived()
    {
        // The battle goes on, and its next GameEnded has to get past the check in OnGameEnded.
        isOpen = false;
        ShowScreen(false);
    }

    private void SetUpEndScreen(EndGameData endData, float delay)
    {
        var (win, battle) = (endData.Win, GameSceneManager.Instance);
        background.Sprite = win ? winPainting : losePainting;
        // Activation starts the background's fade from zero, so the painting is chosen before it.
        background.Rect.SetActive(true);
        bottomGroup.SetActive(true);
        continueBtn.SetShown(false);
        GameUIManager.Instance.settingsButton.Rect.SetActive(false);

        // Now, not in the routine: a win moves the player on a moment later, and after that a replay looks like a new level.
        var counted = WinStreakManager.CountResult(win);
        levelText.Value = Texts.Format("#LevelNumber#", GameManager.ActualLevel);
        StartRoutine(ShowResult(delay));

        Haptics.Play(Haptic.HeavyImpact);
        ToggleRewardX2Button(RVManager.CanShowRV);
        winGroup.SetActive(win);
        loseGroup.SetActive(!win);
        adviceText.Rect.SetActive(!win);
        // A win alone is not enough: the strip stays hidden when CountResult returns false.
        winStreak.Rect.SetActive(win && counted);
        if (!win)
        {
            SaveUtils.HasLostAtLeastOneTime = true;
        }

        amountCoinGainText.Value = $"{battle.SetGoldReward()}";
        amountGemGainText.Value = $"{battle.SetGemsReward(win)}";
        endGameLootController.Init(win);
    }

    private IEnumerator<Wait> ShowResult(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowScreen(true);
        ResourcesContainer.OnShowHeaderResources?.Invoke([ResourceType.Coins, ResourceType.Gems, ResourceType.SkipIt]);
        StartRoutine(DelayedShowContinueButton());
    }

    /// <summary>
    /// With a delay of 1 s the screen shows at 1 s, the button takes taps at 2.5 s and is opaque at
    /// 3 s. Touches are enabled before the fade, so the player needn't wait for its end.
    /// </summary>
    private IEnumerator<Wait> DelayedShowContinueButton()
    {
        yield return Wait.Seconds(ContinueDelay);
        continueBtn.Interactable = continueBtn.BlocksTouches = true;
        continueBtn.FadeTo(1, ContinueFadeTime);
    }

    private void ToggleRewardX2Button(bool visible)
    {
        // The limit is exclusive: no button on level 2, a possible one from level 3.
        rewardX2Button.SetActive(visible && GameManager.CurrentLevel > LastLevelWithoutX2);
        rewardX2TicketIcon.SetActive(RVManager.HasTicket);
        rewardX2VideoIcon.SetActive(!RVManager.HasTicket);
    }

    // The menu still grants the same amounts, which makes it twice. The blueprints only fly.
    private void GetRewardsX2()
    {
        var (coins, gems) = (GameManager.lastCoinsReward, GameManager.lastGemsReward);
        var blueprints = GameSettings.Instance.lootPoolSettings.GetTotalBlueprintsAtLevel(GameManager.CurrentLevel, isWin: true);
        // Hidden at once, so the same result can't be doubled again from here.
        ToggleRewardX2Button(false);
        CurrencyAnimEndLevel(coins, ResourceType.Coins, coinCurrencyGain);
        CurrencyAnimEndLevel(gems, ResourceType.Gems, gemCurrencyGain);
        OtherRewardAnimEndLevel(blueprints, ResourceType.BlueprintHero, endGameLootController.content);
        // Multiplied as long because twice an int can overflow: 1,500,000,000 becomes
        // 3,000,000,000, above the int limit of 2,147,483,647.
        amountCoinGainText.Value = $"{2L * coins}";
        amountGemGainText.Value = $"{2L * gems}";
        SoundManager.Play("Reward");
        Haptics.Play(Haptic.Success);
    }
}
