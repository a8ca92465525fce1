namespace Larkspur.Game.Battle;

/// <summary>The battle's heads-up display.</summary>
public sealed class GameUIManager : CanvasManager
{
    private const float BossAlertDelay = 1;
    public const float BossAlertTime = 3;

    public RerollBuildingsButtonController rerollButton = null!;
    public KitButton fightButton = null!;
    public KitButton settingsButton = null!;
    public SellContainer sellContainer = null!;
    public Text roundText = null!;
    public SceneObject bossIconOnWaveContainer = null!;
    public SceneObject nextWaveBossAlert = null!;
    public SceneObject buildingDetails = null!;
    public Text buildingName = null!;
    public Text buildingStats = null!;

    /// <summary>The groups whose touches <see cref="GameManager.SetControls"/> switches.</summary>
    public List<CanvasGroup> controls = [];

    /// <summary>What the HUD leaves free for the board in the build view.</summary>
    public Rect boardArea = null!;

    /// <summary>The screen area of the offer row.</summary>
    public Rect offerArea = null!;

    /// <summary>Beside the wave counter, for the experience bar.</summary>
    public Rect experienceSlot = null!;

    /// <summary>Columns down the margins of the board, for small icons: the speed-up on the left, the perks on the right.</summary>
    public Rect leftRail = null!;

    /// <inheritdoc cref="leftRail"/>
    public Rect rightRail = null!;

    private bool nextWaveBossHasBeenShown;
    private Routine? bossAlert;

    public static new GameUIManager Instance => (GameUIManager)CanvasManager.Instance;

    public static new GameUIManager? Alive => CanvasManager.Alive as GameUIManager;

    private static PhaseState Phase => GameSceneManager.Instance.PhaseState;

    public void ToggleBuildPhaseUI(bool shown)
    {
        fightButton.Rect.SetActive(shown);
        rerollButton.Rect.SetActive(shown);
    }

    public void OnPauseButtonClicked(bool paused) => GameSceneManager.Instance.SetPauseGame(paused);

    /// <summary>Gives the battle up.</summary>
    public void OnHomeButtonClicked()
    {
        AutoSaver.EraseData();
        SaveUtils.WinStreakCounter = 0;

        // The scene plays on while the cover fades in, and must not be won or lost behind it.
        GameSceneManager.Instance.gameRunning = false;
        GameManager.Instance.State = GameState.Menu;
    }

    public void ShowBuildingDetails(bool show)
    {
        if (show && !buildingDetails.IsActiveSelf && TouchManager.Instance.GrabbedBuilding is { } held)
        {
            buildingName.Value = BuildingDescription.Headline(held);
            SetBuildingStats(held);
        }

        buildingDetails.SetActive(show);
    }

    /// <summary>Warns of a boss in the coming wave, once in a build phase.</summary>
    public void TryPlayNextWaveBossAlert()
    {
        if (!nextWaveBossHasBeenShown && RoundManager.Instance.CurrentRound.ContainsBoss() && GameSceneManager.Instance.IsGameRunning)
        {
            nextWaveBossHasBeenShown = true;
            bossAlert = StartRoutine(PlayBossAlert());
        }
    }

    protected override void OnActivate()
    {
        ToggleSettingsButton();
        GameManager.SetControls += OnSetControls;
        GameSceneManager.OnPhaseStateChanged += UpdateUI;
        TouchManager.OnBuildingGrabbed += BuildingInHand;
        RewardChoiceUIManager.OnPerkChosen += TryPlayNextWaveBossAlert;
        ToggleBuildPhaseUI(false);
        var level = GameManager.Instance.CurrentLevelData;
        ShowWave(level, GameSceneManager.GameToLoad?.waveIndex ?? 0);
    }

    protected override void OnDeactivate()
    {
        GameManager.SetControls -= OnSetControls;
        GameSceneManager.OnPhaseStateChanged -= UpdateUI;
        TouchManager.OnBuildingGrabbed -= BuildingInHand;
        RewardChoiceUIManager.OnPerkChosen -= TryPlayNextWaveBossAlert;
    }

    private void ToggleSettingsButton() => settingsButton.Rect.SetActive(SaveUtils.CurrentLevel > 1);

    private void OnSetControls(bool enabled) => controls.ForEach(group => group.BlocksTouches = enabled);

    private void UpdateUI()
    {
        ToggleBuildPhaseUI(Phase == PhaseState.Build);
        rerollButton.ShowRerollPrice();
        ShowWave(GameSceneManager.actualLevel, RoundManager.Instance.ActualRoundIndex);

        // Cleared only now, so that a perk chosen in the middle of a boss fight does not announce that boss again.
        nextWaveBossHasBeenShown = Phase == PhaseState.Fight;
        if (Phase == PhaseState.Fight)
        {
            // The ribbon would lie across the road just as the enemies come down it.
            bossAlert?.Stop();
            nextWaveBossAlert.SetActive(false);
        }
    }

    private void SetBuildingStats(BuildingController building) => buildingStats.Value = BuildingDescription.Stats(building);

    private void ShowWave(Level level, int index)
    {
        roundText.Value = $"{index + 1}/{level.rounds.Count}";
        bossIconOnWaveContainer.SetActive(level.rounds[index].ContainsBoss());
    }

    private void BuildingInHand(bool inHand)
    {
        var canSell = inHand && TouchManager.Instance.GrabbedBuilding is not (HomeBuilding or HeroBuilding);
        if (Phase == PhaseState.Build)
        {
            // A level-up hides both buttons, and may be what has made the player drop the building.
            rerollButton.Rect.SetActive(!canSell && fightButton.Rect.IsActiveSelf);
            sellContainer.ToggleVisual(canSell);
        }
    }

    private IEnumerator<Wait> PlayBossAlert()
    {
        yield return Wait.RealSeconds(BossAlertDelay);
        nextWaveBossAlert.SetActive(true);
        SoundManager.Play("Whoosh");
        yield return Wait.RealSeconds(BossAlertTime);
        nextWaveBossAlert.SetActive(false);
    }
}
