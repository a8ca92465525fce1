/*
 * Shows one level on the map and opens its pop-up on a tap. Init compares the level's number with
 * the current level and sets the marks, colours and reward bubbles from that. The look is not
 * refreshed by itself, so it stays as it was at the last Init. OnClick relies on the number that
 * Init stored.
 */
namespace Larkspur.Game.Frontend;

public sealed class SagaMapLevelBtn : Widget
{
    /// <summary>The levels up to this one teach the game and cannot be replayed.</summary>
    private const int LastOneTimeLevel = 3;

    public Text levelNumberText = null!;
    public Graphic background = null!;
    public Graphic checkImage = null!;
    public SceneObject currentLevelBorder = null!;
    public SceneObject finalBossBackground = null!;
    public SceneObject hardLevelBackground = null!;
    public SceneObject easyLevelBackground = null!;
    public BubbleSpriteController rewardContainer = null!;
    public BubbleSpriteController heroRewardContainer = null!;
    public int levelNumber;

    /// <summary>
    /// With level 3 current, levels 1 and 2 are closed and 3 is still open.
    /// </summary>
    private bool IsClosedForever => levelNumber <= LastOneTimeLevel && levelNumber < GameManager.CurrentLevel;

    public void Init(int number)
    {
        var (current, level, colors) = (GameManager.CurrentLevel, GameManager.GetLevel(number), GameSettings.Instance.colorData);
        // This must come before IsClosedForever is read below, which goes by this field.
        levelNumber = number;
        Owner.Name = $"Level {number}";
        levelNumberText.Value = $"{number}";
        currentLevelBorder.SetActive(number == current);
        checkImage.Owner.SetActive(number < current);
        easyLevelBackground.SetActive(level.IsEasyLevel);
        hardLevelBackground.SetActive(level.IsHardLevel);
        if (!IsClosedForever)
        {
            levelNumberText.Color = number == current ? colors.actualLevelTextColor : colors.otherLevelsTextColor;
        }

        // A closed level is also below the current one, so it has to be tested first to get its
        // own colour.
        background.Color = IsClosedForever ? colors.lockedForeverLevelColor
            : number < current ? colors.levelDoneColor
            : number == current ? colors.currentLevelColor
            : colors.lockedLevelColor;

        var next = LevelUnlock.LevelAfter(number);
        // Where LevelAfter(4) is 5, button 4 announces the unlock while level 4 is current and
        // stops once 5 is. A result of 1 comes from a looped index of 0 and announces nothing.
        var isAhead = next != 1 && current < next;
        // A building goes before a gift of the same level. A hero has its own bubble and can show
        // beside either.
        Announce(rewardContainer, isAhead ? LevelUnlock.BuildingAt(next) ?? LevelUnlock.GiftAt(next) : null);
        Announce(heroRewardContainer, isAhead ? LevelUnlock.HeroAt(next) : null);
    }

    /// <summary>
    /// Levels still ahead open the pop-up too.
    /// </summary>
    public void OnClick()
    {
        if (!IsClosedForever)
        {
            LevelInfoPopUpController.Instance.Init(levelNumber, infoButtonClicked: false);
        }
    }

    /// <summary>
    /// Without an unlock the bubble is hidden; an unlock without an icon shows it with the picture
    /// it already has.
    /// </summary>
    private static void Announce(BubbleSpriteController bubble, LevelUnlock? unlock)
    {
        bubble.Owner.SetActive(unlock != null);
        if (unlock?.Icon is { } icon)
        {
            bubble.SetIcon(icon);
        }
    }
}
