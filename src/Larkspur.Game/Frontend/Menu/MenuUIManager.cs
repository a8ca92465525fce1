namespace Larkspur.Game.Frontend;

/// <summary>The root of the menu's interface: it names the current level and starts battles.</summary>
public sealed class MenuUIManager : CanvasManager
{
    /// <summary>Stands for the current level in a play request.</summary>
    public const int CurrentLevel = -1;

    private const float PlayDelay = 0.2f;

    public Text environmentName = null!;
    public DifficultyLook difficultyLook = null!;
    public Graphic woodSupport = null!;

    private bool isLeaving;

    public static new MenuUIManager Instance => (MenuUIManager)CanvasManager.Instance;

    /// <summary>False while any reward flies (an unlock's gift waits for the last), and once a battle is on its way.</summary>
    public bool AcceptsPlayRequest => !RewardFlight.AnyInTheAir && !isLeaving;

    public void Init()
    {
        var settings = GameSettings.Instance;
        settings.environmentDataList.SetActiveEnvironment();
        var title = Texts.Get(EnvironmentManager.activeEnvironment!.title, capitalizeFirstLetterOfEachWord: true);
        environmentName.Value = $"{title} - {GameManager.CurrentLevel}";

        var type = GameManager.GetLevel(GameManager.CurrentLevel).levelType;
        difficultyLook.Show(type);
        woodSupport.Color = type switch
        {
            LevelType.Easy => settings.colorData.easyLevelWoodSupportColor,
            LevelType.Hard => settings.colorData.hardLevelWoodSupportColor,
            _ => settings.colorData.normalLevelWoodSupportColor,
        };
    }

    /// <param name="levelNumber">A linear index, counted from 0, or <see cref="CurrentLevel"/>.</param>
    public void OnPlayButtonPressed(int levelNumber)
    {
        if (!AcceptsPlayRequest)
        {
            return;
        }

        isLeaving = true;
        if (levelNumber == CurrentLevel || GameManager.GetLoopedLevelIndex(levelNumber) == GameManager.CurrentLevelIndex)
        {
            GameManager.ClearSelectedLevel();
            StartRoutine(SagaMapManager.Instance.FocusOnMaxLevel(() => Tweens.After(PlayDelay, this, StartBattle)));
        }
        else
        {
            GameManager.SetSelectedLevel(levelNumber);
            StartBattle();
        }
    }

    public void OnInfoButtonPressed()
    {
        Haptics.Play(Haptic.LightImpact);
        LevelInfoPopUpController.Instance.Init(GameManager.CurrentLevelIndex + 1, infoButtonClicked: true);
    }

    public void SetPause(bool paused) => GameManager.PauseTime(paused);

    protected override void OnDestroy() => Tweens.KillAll();

    private static void StartBattle() => GameManager.Instance.State = GameState.Game;
}
