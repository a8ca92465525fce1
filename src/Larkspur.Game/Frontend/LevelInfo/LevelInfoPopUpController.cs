/*
 * Fills and shows the pop-up for one level. Init empties the containers, sets the texts and the
 * play button, spawns an entry for each building type and reward, and then makes the pop-up
 * visible. Closing goes through ToggleVisibility, which returns the entries to the pool.
 * levelNumberClicked carries the choice from Init to OnPlayButtonClicked, so Init has to come
 * first.
 */
namespace Larkspur.Game.Frontend;

/// <summary>What a level holds and brings, and the way into it.</summary>
public sealed class LevelInfoPopUpController : SingletonMono<LevelInfoPopUpController>
{
    public CanvasGroup canvasGroup = null!;
    public Text levelText = null!;
    public Image vista = null!;
    public KitButton playButton = null!;
    public SceneObject lockedHint = null!;
    public Rect buildingsContainer = null!;
    public Template<LevelInfoBuildingPrefabController> buildingPrefab = null!;
    public Rect rewardsContainer = null!;
    public Template<RewardPrefabController> rewardPrefab = null!;
    public Sprite coinsGemRewardIcon = null!;
    public DifficultyLook difficultyLook = null!;

    /// <summary>The linear index of the level shown.</summary>
    private int levelNumberClicked;

    /// <param name="levelClicked">The level's number.</param>
    /// <param name="infoButtonClicked">The level is the current one, numbered as in the level list.</param>
    public void Init(int levelClicked, bool infoButtonClicked)
    {
        // Init may run again while the pop-up is open, and the old entries would then stay beside
        // the new ones.
        Clear();
        levelNumberClicked = levelClicked - 1;
        // Used for the title, the lock state and the vista only. Buildings, rewards and difficulty
        // follow levelClicked, even when the two numbers differ.
        var number = infoButtonClicked ? GameManager.CurrentLevel : levelClicked;
        levelText.Value = string.Format(Host.Culture, Texts.Get("#LevelNumber#", forceAllCaps: true), number);
        // A level below the current one offers a replay, the current one offers play, and a later
        // one shows the hint instead of the button.
        playButton.Owner.SetActive(number <= GameManager.CurrentLevel);
        playButton.Label.Value = Texts.Get(number < GameManager.CurrentLevel ? "#Replay#" : "#Play#");
        lockedHint.SetActive(number > GameManager.CurrentLevel);

        var settings = GameSettings.Instance;
        // Subtracting 1 before the integer division keeps a chapter's last level in its own
        // chapter: level CHAPTER_SIZE gives 0, the one after it gives 1.
        vista.Sprite = settings.environmentDataList.GetEnvironment((number - 1) / SagaMapChapterDisplay.CHAPTER_SIZE).vistaSprite;
        var pool = settings.buildingPoolPerLevelDataList.buildingPoolData[GameManager.GetLoopedLevelIndex(levelNumberClicked)];
        foreach (var type in pool.buildingPoolPerLevel)
        {
            // Each type in the pool needs an entry in buildingsDataList, since a null here would
            // throw.
            Pool.Spawn(buildingPrefab, buildingsContainer).SetBuilding(settings.buildingsDataList.Get(type)!.BuildingSprite);
        }

        var next = LevelUnlock.LevelAfter(levelClicked);
        Pool.Spawn(rewardPrefab, rewardsContainer).SetReward(coinsGemRewardIcon, "");
        // The first match wins, so a level that unlocks both a building and a hero shows only the
        // building.
        if ((LevelUnlock.BuildingAt(next) ?? LevelUnlock.GiftAt(next) ?? LevelUnlock.HeroAt(next)) is { } unlock)
        {
            Pool.Spawn(rewardPrefab, rewardsContainer).SetReward(unlock.Icon, unlock.Name);
        }

        difficultyLook.Show(GameManager.GetLevel(levelClicked).levelType);
        ToggleVisibility(true);
    }

    public void ToggleVisibility(bool state)
    {
        canvasGroup.SetShown(state);
        if (!state)
        {
            Clear();
        }
    }

    /// <summary>
    /// Passes the zero-based index, so level 7 goes out as 6.
    /// </summary>
    public void OnPlayButtonClicked() => MenuUIManager.Instance.OnPlayButtonPressed(levelNumberClicked);

    public void OnCloseButtonClicked() => ToggleVisibility(false);

    private void Clear()
    {
        // Copied to a list first, because despawning may change the children while they are being
        // walked.
        foreach (var entry in buildingsContainer.Children.Concat(rewardsContainer.Children).ToList())
        {
            Pool.Despawn(entry);
        }
    }
}
