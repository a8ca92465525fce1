/*
 * Runs the menu's blessings button, its pop-up and the signs of boosts that have run out.
 * OnSceneLoaded hands out the gift once it is due and marks it in SaveUtils; the button stays
 * hidden until that mark is set. Each frame then takes the bubble and the icons' greying from
 * BlessingsManager and the pack purchase.
 */
namespace Larkspur.Game.Shop;

/// <summary>The menu's blessings button. It arrives with a gift of all three.</summary>
public sealed class BlessingController : Component
{
    private const int GiftLevel = 10;
    private const int GiftLevelAfterALoss = 7;

    public SceneObject button = null!;
    public PopUp popUp = null!;
    public SceneObject notificationBubble = null!;
    public Dictionary<BlessingType, Image> images = new(EnumKeys<BlessingType>.Instance);

    /// <summary>
    /// A player at level 8 gets the gift only after a loss; from level 10 on a loss no longer
    /// matters.
    /// </summary>
    private static bool IsGiftDue =>
        !SaveUtils.HasFirstBlessingGift && GameManager.CurrentLevel >= (SaveUtils.HasLostAtLeastOneTime ? GiftLevelAfterALoss : GiftLevel);

    public void OnIconClicked()
    {
        Haptics.Play(Haptic.LightImpact);
        popUp.Show();
    }

    public void OnClosedPopup() => popUp.Hide();

    protected override void OnActivate()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        Blessing.timerDone += UpdateBubble;
        button.SetActive(SaveUtils.HasFirstBlessingGift);
    }

    protected override void OnDeactivate()
    {
        // Both events are static, so a handler left behind would still be called after
        // deactivation.
        SceneLoader.Loaded -= OnSceneLoaded;
        Blessing.timerDone -= UpdateBubble;
    }

    protected override void OnFrame()
    {
        UpdateBubble();
        foreach (var blessing in BlessingsManager.blessings)
        {
            // Each blessing's type needs an entry in images, or the lookup throws. With the pack
            // bought no icon is greyed, whatever time is left.
            images[blessing.type].Greyed = !SaveUtils.HasBoughtBlessingPack && !blessing.IsActive();
        }
    }

    private void UpdateBubble() =>
        notificationBubble.SetActive(!SaveUtils.HasBoughtBlessingPack && BlessingsManager.HasInactiveBlessings());

    private void OnSceneLoaded()
    {
        if (IsGiftDue)
        {
            // Marked first, so IsGiftDue is already false while the gifts are given.
            SaveUtils.HasFirstBlessingGift = true;
            BlessingsManager.GiveRVReward(BlessingType.Health);
            BlessingsManager.GiveRVReward(BlessingType.Atk);
            BlessingsManager.GiveRVReward(BlessingType.Gold);
            SoundManager.Play("Blessing");
        }

        // Repeated here because OnActivate may have hidden the button before the gift was given.
        button.SetActive(SaveUtils.HasFirstBlessingGift);
    }
}
