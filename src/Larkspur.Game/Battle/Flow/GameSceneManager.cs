namespace Larkspur.Game.Battle;

/// <summary>
/// Runs a battle: sets it up, switches between building and fighting, and ends it.
/// Nearly everything else in the scene follows its events. The start and end handlers of a phase still see the old phase.
/// </summary>
public sealed partial class GameSceneManager : SceneContextManager
{
    private const float PauseAfterWave = 0.2f;

    public static Level actualLevel = null!;

    /// <summary>The snapshot to resume. It is set before the scene loads and cleared after the first build start.</summary>
    public static GameSaveData? GameToLoad;

    public static Action? OnBuildPhaseStart;
    public static Action? OnBuildPhaseEnd;
    public static Action? OnFightPhaseStart;
    public static Action? OnFightPhaseEnd;

    /// <summary>Raised once the new phase is stored.</summary>
    public static Action? OnPhaseStateChanged;

    private PhaseState phaseState;
    private Routine? endOfWave;

    public static new GameSceneManager Instance => (GameSceneManager)SceneContextManager.Instance;

    /// <summary>The battle, or null in any other scene.</summary>
    public static new GameSceneManager? Alive => SceneContextManager.Alive as GameSceneManager;

    public bool gameRunning { get; set; }

    public bool IsGameRunning => gameRunning;

    public PhaseState PhaseState
    {
        get => phaseState;
        private set
        {
            Haptics.Play(Haptic.MediumImpact);
            EndPhase();
            StartPhase(value);
            phaseState = value;
            OnPhaseStateChanged?.Invoke();
        }
    }

    public void Init()
    {
        hasUsedRevivedRV = false;
        SaveUtils.RerollCount = 0;
        GameToLoad?.Load();
        PerksRessources.ResetAllPerks();
        actualLevel = gameManager.CurrentLevelData;
        Analytics.LevelStart?.Invoke();
        ResourcesContainer.OnShowHeaderResources?.Invoke([ResourceType.Tokens, ResourceType.Gems, ResourceType.SkipIt]);
        gameRunning = true;

        GridManager.Instance.Init();
        BuildingsManager.Instance.Init();
        ActivePerksManager.Instance.Init();
        GameScenePassives.Instance.Init();
        TimerManager.Instance.StartGameTimer();

        // A resumed battle was paid its streak when it first began, and its tokens come back with it.
        if (GameToLoad == null)
        {
            WinStreakManager.GetWinStreakGold();
        }

        PhaseState = PhaseState.Build;
        GameToLoad = null;
        Haptics.Play(Haptic.LightImpact);
        CameraSwapper.SetCamera?.Invoke(CameraSwapper.CameraType.BuildPhase);
    }

    public void SetPauseGame(bool paused) => GameManager.PauseTime(paused);

    public void StartBattle()
    {
        if (!gameRunning || phaseState != PhaseState.Build)
        {
            return;
        }

        ISManager.RequestInterstitialAd(ISType.FightButton);
        PhaseState = PhaseState.Fight;
        CameraSwapper.SetCamera?.Invoke(CameraSwapper.CameraType.FightPhase);
    }

    /// <summary>Called at every enemy's death. An empty field ends the wave, even if groups are still waiting.</summary>
    public void CheckForWin()
    {
        if (!gameRunning || phaseState != PhaseState.Fight || UnitsManager.Instance.EnemyUnits.Count > 0)
        {
            return;
        }

        EnemySpawnManager.Instance.StopLevelSpawns();
        foreach (var unit in UnitsManager.Instance.PlayerUnits)
        {
            unit.SetState(UnitState.Victory);
        }

        StopBattle();
    }

    public void StopBattle()
    {
        if (gameManager.State == GameState.Game && endOfWave is not { IsDone: false })
        {
            endOfWave = StartRoutine(EndWave());
        }
    }

    protected override void OnActivate()
    {
        GameEnded += OnGameEnded;
        SceneLoader.Loaded += Init;
        OnFightPhaseStart += UpdateTimeScale;
        OnFightPhaseEnd += ResetTimeScale;
        Keyboard.TextTyped += OnDeveloperKey;
    }

    protected override void OnDeactivate()
    {
        GameEnded -= OnGameEnded;
        SceneLoader.Loaded -= Init;
        OnFightPhaseStart -= UpdateTimeScale;
        OnFightPhaseEnd -= ResetTimeScale;
        Keyboard.TextTyped -= OnDeveloperKey;
    }

    private static void UpdateTimeScale() => SetSpeed(ShopState.speedUpActivated ? ShopState.speedUpVelocity : 1);

    private static void ResetTimeScale() => SetSpeed(1);

    // A video or the perk choice may have paused the game in the same step; their pause must hold.
    private static void SetSpeed(float speed) => Time.Scale = GameManager.GamePaused ? 0 : speed;

    private static void StartPhase(PhaseState phase)
    {
        if (phase == PhaseState.Fight)
        {
            OnFightPhaseStart?.Invoke();
            SoundManager.Play("StartWave");
        }
        else if (phase == PhaseState.Build)
        {
            OnBuildPhaseStart?.Invoke();
        }
    }

    private void EndPhase()
    {
        if (phaseState == PhaseState.Fight)
        {
            OnFightPhaseEnd?.Invoke();
            if (gameRunning)
            {
                SoundManager.Play("EndWave");
            }
        }
        else if (phaseState == PhaseState.Build)
        {
            OnBuildPhaseEnd?.Invoke();
        }
    }

    private IEnumerator<Wait> EndWave()
    {
        yield return Wait.For(StartRoutine(BuildingsManager.Instance.GiveGoldEndRound()));
        yield return Wait.Seconds(PauseAfterWave);

        // The player may have left meanwhile.
        if (gameManager.State != GameState.Game)
        {
            yield break;
        }

        ISManager.RequestInterstitialAd(ISType.EndWave);
        PhaseState = PhaseState.Build;
        CameraSwapper.SetCamera?.Invoke(CameraSwapper.CameraType.BuildPhase);
    }

    private void OnDeveloperKey(string text)
    {
        if (InstallSettings.Current.developer && gameRunning && text is "e" or "E")
        {
            StopBattle();
        }
    }
}
