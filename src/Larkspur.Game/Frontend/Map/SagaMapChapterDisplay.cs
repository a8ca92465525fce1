/*
 * Fills one chapter of the map with level buttons and colours its road by the player's progress.
 * MapView builds the widget and sets its fields, then SagaMapManager calls Init with the chapter's
 * first level. The empty ground gets no Init and so keeps an empty button list.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Five levels of the map along a stretch of road, or the empty ground below the first.</summary>
public sealed class SagaMapChapterDisplay : Widget
{
    /// <summary>
    /// SagaMapManager steps down by this number but continues upwards from LevelEnd, so each layout
    /// needs exactly this many level points, or the level numbers would overlap or leave gaps.
    /// </summary>
    public const int CHAPTER_SIZE = 5;

    public List<Rect> levelsPoints = [];
    public List<Graphic> pathPoints = [];
    public Template<SagaMapLevelBtn> levelBtnPrefab = null!;
    public Image worldImage = null!;
    public Image bossImage = null!;
    public Text worldNameText = null!;
    public List<RVSagamapController> RVSagaMap = [];
    public List<SagaMapLevelBtn> buttonsList = [];

    /// <summary>0 for the empty chapter, like <see cref="LevelEnd"/>.</summary>
    public int LevelStart => buttonsList.Count > 0 ? buttonsList[0].levelNumber : 0;

    public int LevelEnd => buttonsList.Count > 0 ? buttonsList[^1].levelNumber : 0;

    public void Init(int startNumber)
    {
        buttonsList = levelsPoints.ConvertAll(point => levelBtnPrefab.Create(point));
        for (var i = 0; i < buttonsList.Count; i++)
        {
            buttonsList[i].Init(startNumber + i);
        }

        // The last level is the boss's. A layout without level points would throw here.
        buttonsList[^1].finalBossBackground.SetActive(true);

        // LevelStart reads the first button, so the buttons must have their numbers by now. Levels
        // 6 to 10 give (6 - 1) / 5 = 1, counted from 0.
        var chapter = (LevelStart - 1) / CHAPTER_SIZE;
        var environments = GameSettings.Instance.environmentDataList;
        var environment = environments.GetEnvironment(chapter);
        worldImage.Sprite = environment.menuSprite;
        worldNameText.Value = Texts.Get(environment.title, forceAllCaps: true);
        bossImage.Sprite = environments.GetBossIcon(chapter);
        UpdatePathColors();
    }

    /// <summary>The first button stands in for a level that is not here.</summary>
    public Rect GetLevelRect(int levelNum) =>
        (buttonsList.Find(button => button.levelNumber == levelNum) ?? buttonsList.FirstOrDefault())?.Rect ?? Rect;

    private void UpdatePathColors()
    {
        var current = GameManager.CurrentLevel;
        // The infinities settle whole chapters: one already passed has no point above the limit,
        // and one still ahead has all of them above it. With level 8 current, chapter 6 to 10
        // locks the points higher than button 8.
        var reached = current > LevelEnd ? float.PositiveInfinity
            : current >= LevelStart ? GetLevelRect(current).Position.Y
            : float.NegativeInfinity;
        foreach (var point in pathPoints)
        {
            point.Color = point.Rect.Position.Y > reached ? GameSettings.Instance.colorData.lockedPathColor : Color.White;
        }
    }
}
