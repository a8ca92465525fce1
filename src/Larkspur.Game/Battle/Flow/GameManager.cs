namespace Larkspur.Game.Battle;

/// <summary>Lives for the whole run. It owns the application's state, the choice of level, the pause and the language.</summary>
public sealed partial class GameManager : SingletonMono<GameManager>
{
    /// <summary>Set by every reward flight and cleared by the first to end; the shop ignores touches meanwhile.</summary>
    public static bool animToUIOngoing;

    /// <summary>This launch is the first after an update.</summary>
    public static bool diferentVersion;

    /// <summary>Raised by anyone who turns the player's controls off (false) or on again (true).</summary>
    public static Action<bool>? SetControls;

    /// <summary>A canvas over all screens that outlives the scenes; the parent of icons that must.</summary>
    public Rect mainUI = null!;

    private readonly ImageToUITemplate iconTemplate = new();
    private GameState state;

    public static event Action<bool>? GamePausedChanged;

    public static event Action? OnLanguageChanged;

    public static string RunningVersion => typeof(GameManager).Assembly.GetName().Version!.ToString(3);

    public static GameSettings gameSettings => GameSettings.Instance;

    public static ImageToUITemplate imageToUIPrefab => Instance.iconTemplate;

    public static bool GamePaused { get; private set; }

    public static bool IsConnectedOnline => InstallSettings.Current.online;

    /// <summary>What the last battle earned, until the menu flies it to the header. Saved, as players stop on the end screen.</summary>
    public static int lastCoinsReward
    {
        get => ZHKPref.GetInt("LastCoinsReward");
        set => ZHKPref.SetInt("LastCoinsReward", value);
    }

    /// <inheritdoc cref="lastCoinsReward"/>
    public static int lastGemsReward
    {
        get => ZHKPref.GetInt("LastGemsReward");
        set => ZHKPref.SetInt("LastGemsReward", value);
    }

    public static Language CurrentLanguage
    {
        get => SaveUtils.CurrentLanguage;
        set
        {
            if (value != SaveUtils.CurrentLanguage)
            {
                SaveUtils.CurrentLanguage = value;
                OnLanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>Setting it is the only way between the menu and a battle. Setting the same state again reloads its scene.</summary>
    public GameState State
    {
        get => state;
        set
        {
            if (value == GameState.Menu)
            {
                // A replay that was lost or abandoned must not linger as the level that the map starts.
                ClearSelectedLevel();
            }

            CurrentLevelData = GetCurrentLevel();
            PauseTime(false);
            SceneLoader.Load?.Invoke(value);
            state = value;
            if (value == GameState.Game)
            {
                SaveUtils.LevelAttempt++;
            }
            else
            {
                Time.Scale = 1;
            }
        }
    }

    /// <summary>Runs before the first scene, while the saved version is still that of the last launch.</summary>
    public static void CheckGameVersion() => diferentVersion = SaveUtils.GameVersion != RunningVersion;

    /// <summary>The pause cannot be lifted while the perk choice is open.</summary>
    public static void PauseTime(bool pause)
    {
        GamePaused = pause || RewardChoiceUIManager.InPerksChoiceScreen;
        var speed = ShopState.speedUpActivated && Alive?.state == GameState.Game ? ShopState.speedUpVelocity : 1;
        Time.Scale = GamePaused ? 0 : speed;
        GamePausedChanged?.Invoke(GamePaused);
    }

    public static Language GetDeviceLanguage() => Host.Device.Language switch
    {
        "fr" => Language.FR,
        "de" => Language.GE,
        "ja" => Language.JP,
        "ko" => Language.KR,
        "pt" => Language.PT,
        "ru" => Language.RU,
        "es" => Language.ES,
        _ => Language.EN,
    };

    public static string GetUserId()
    {
        CurrentPlatform.GetAdvertisingId(out var identifier, out _);
        return identifier;
    }

    /// <summary>Returns a lost battle to the state Game without loading anything or counting an attempt.</summary>
    public void ResumeAfterRevive() => state = GameState.Game;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.SurviveSceneLoads();
        if (!Enum.IsDefined(SaveUtils.CurrentLanguage))
        {
            SaveUtils.CurrentLanguage = GetDeviceLanguage();
        }

        CheckNewDay();
        Haptics.Enabled = SettingsMethods.IsEnabled(Setting.Vibration);
        SdkServices.CrashPlatform.CheckDependencies(OnCrashPlatformChecked);
        SaveUtils.GameVersion = RunningVersion;
        Log.Info($"Level index {CurrentLevelIndex}");
    }

    protected override void OnActivate() => GameLoader.Completed += OnGameLoaded;

    protected override void OnDeactivate() => GameLoader.Completed -= OnGameLoaded;

    private static void OnCrashPlatformChecked(bool available)
    {
        if (!available)
        {
            Log.Error("The crash platform's dependencies are unavailable; the game carries on without it.");
        }
    }

    private static void CheckNewDay()
    {
        var today = Host.Now.Date;
        var daysAway = (today - SaveUtils.LastDayConnected).Days;
        if (daysAway != 0)
        {
            SaveUtils.DaysInRow = daysAway == 1 ? SaveUtils.DaysInRow + 1 : 1;
        }

        if (daysAway > 0)
        {
            SaveUtils.TotalDaysConnected++;
        }

        SaveUtils.LastDayConnected = today;
    }

    private void OnGameLoaded() => State = SaveUtils.TutHowToPlayDone ? GameState.Menu : GameState.Game;
}
