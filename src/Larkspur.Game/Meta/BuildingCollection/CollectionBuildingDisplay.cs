/*
 * Shows one collection level of a building as open, locked or holding a gift, and pays the gift
 * out. Init derives the state from the saved record. OnClicked claims through the saver first, and
 * only a successful claim changes the cover, plays the effects and refreshes the progress bar and
 * the notification.
 */
namespace Larkspur.Game.Meta;

/// <summary>One level of one building in the collection. Its gift pays as many gems as the level.</summary>
public sealed class CollectionBuildingDisplay : Component
{
    /// <summary>Levels up to this are counted in the first stars; higher ones start again, in the stars after them.</summary>
    public const int StarsPerGroup = 3;

    public Image spriteToChange = null!;
    public Image silhouette = null!;
    public Text giftText = null!;
    public List<Image> stars = [];
    public SceneObject lockedCard = null!;
    public SceneObject giftCard = null!;

    private BuildingType type;
    private int buildingLevel;

    /// <summary>
    /// Read from the cover itself, not from the save, so it means something only after Init.
    /// </summary>
    public bool HasGift => giftCard.IsActiveSelf;

    public void Init(Sprite sprite, int level, BuildingDataWrapper record)
    {
        (type, buildingLevel) = (record.buildingType, level);
        Owner.Name = $"{type}{level}";
        var unlocked = record.buildingLevel >= level;
        spriteToChange.Sprite = silhouette.Sprite = sprite;
        spriteToChange.Enabled = unlocked;
        giftText.Value = $"{InlineSprites.Gem}{level}";
        ShowCover(unlocked, record.levelRewardsToCollect.Contains(level));

        // Level 2 lights stars 0 and 1. Level 4 skips the first three and lights star 3 alone;
        // level 6 lights 3 to 5.
        var firstStar = level > StarsPerGroup ? StarsPerGroup : 0;
        for (var star = 0; star < stars.Count; star++)
        {
            stars[star].Owner.SetActive(unlocked && star >= firstStar && star < level);
        }
    }

    public void OnClicked()
    {
        // The saver decides whether the reward is still waiting; on false the tile stays as it was
        // and no gems fly.
        if (!BuildingCollectionSaver.ClaimReward(type, buildingLevel))
        {
            return;
        }

        ShowCover(unlocked: true, gatherable: false);
        Haptics.Play(Haptic.HeavyImpact);
        SoundManager.Play("Reward");
        Owner.PunchScale(new Vector3(0.2f), 0.4f).RealTime();
        Utility.FlyToHeader(ResourceType.Gems, buildingLevel, Owner.Position);
        BuildingCollectionManager.Instance.UpdateProgressBar();
        BuildingCollectionNotification.Instance.CheckIfBuildingCanBeClaimed();
    }

    /// <summary>
    /// A waiting gift keeps the locked card active too, although the level is reached. Claiming it
    /// calls this with true and false, which removes both covers and reveals the building.
    /// </summary>
    private void ShowCover(bool unlocked, bool gatherable)
    {
        giftCard.SetActive(gatherable);
        lockedCard.SetActive(!unlocked || gatherable);
    }
}
