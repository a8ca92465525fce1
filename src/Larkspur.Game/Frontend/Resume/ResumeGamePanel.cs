/*
 * Offers a saved battle once the menu has loaded, provided that AutoSaver holds a valid snapshot.
 * Resuming hands the snapshot to GameSceneManager and starts its level through MenuUIManager;
 * closing erases it. The snapshot is read anew on each use, so an offer that has become invalid
 * meanwhile is not acted on.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Offers to go on with a battle that was cut short.</summary>
public sealed class ResumeGamePanel : Component
{
    public PopUp popUp = null!;
    public Text levelText = null!;
    public Text roundText = null!;
    public Image worldImage = null!;
    public Image bossImage = null!;
    public ProgressBarUI progress = null!;

    private static GameSaveData? Snapshot => AutoSaver.IsValid ? AutoSaver.InteruptedGame : null;

    public void OnResume()
    {
        // A snapshot handed over without its battle starting would be loaded into whichever level is played next.
        if (Snapshot is { } snapshot && MenuUIManager.Instance.AcceptsPlayRequest)
        {
            // Set before the play request, which for a level other than the current one starts the
            // battle at once.
            GameSceneManager.GameToLoad = snapshot;
            MenuUIManager.Instance.OnPlayButtonPressed(snapshot.levelIndex);
            popUp.Hide();
        }
    }

    public void OnClose()
    {
        popUp.Hide();
        AutoSaver.EraseData();
    }

    protected override void OnActivate() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDeactivate() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded()
    {
        if (GameManager.Instance.State != GameState.Menu || Snapshot is not { } snapshot)
        {
            popUp.Hide();
            return;
        }

        // The current level keeps the number that the menu shows. Any other gets its index plus
        // one, so index 4 reads as level 5.
        var number = snapshot.levelIndex == GameManager.CurrentLevelIndex ? GameManager.CurrentLevel : snapshot.levelIndex + 1;
        var waves = GameManager.GetLevel(number).rounds.Count;
        levelText.Value = Texts.Format("#LevelNumber#", number);
        roundText.Value = Texts.Format("#WaveProgress#", snapshot.waveIndex + 1, waves);
        progress.SetLevelTexts(number);
        // Only finished waves fill the bar: on the third of ten the text says 3, while the fill is
        // 2 / 10 = 0.2. The cast avoids an integer division.
        progress.uiFillImage.FillAmount = (float)snapshot.waveIndex / waves;

        // Chapters count from 0. Subtracting one keeps a chapter's last level from falling into
        // the next.
        var chapter = (number - 1) / SagaMapChapterDisplay.CHAPTER_SIZE;
        var environments = GameSettings.Instance.environmentDataList;
        worldImage.Sprite = environments.GetEnvironment(chapter).menuSprite;
        bossImage.Sprite = environments.GetBossIcon(chapter);
        popUp.Show();
    }
}
