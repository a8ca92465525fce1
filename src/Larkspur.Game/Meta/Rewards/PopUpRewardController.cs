/*
 * Runs as one step of the menu's load sequence, which hands CheckIfNewReward a callback to invoke
 * when the step is over. At most one pop-up is shown per check: a building goes before a gift, and
 * a gift before a hero. With nothing to show the step ends at once; otherwise it ends in
 * FinishClaim, after the pop-up has faded. Saved keys remember what has been announced, so what
 * was passed over can follow at a later check on the same level.
 */
namespace Larkspur.Game.Meta;

/// <summary>Back in the menu, announces what the level just reached brings: a building, a gift or a hero.</summary>
public sealed class PopUpRewardController : Component
{
    private const int StepPriority = 3;
    private const float FadeTime = 0.5f;

    /// <summary>Raised after every claim, once a gift has been granted.</summary>
    public static Action? Claimed;

    public SceneObject popUp = null!;
    public CanvasGroup canvasGroup = null!;
    public Text titleText = null!;
    public Text descriptionText = null!;
    public Image itemUnlockedImage = null!;

    /// <summary>
    /// Set only while a gift's pop-up is open; buildings and heroes leave it null, as their claim
    /// grants nothing.
    /// </summary>
    private TimelineGift? currentGiftToClaim;
    /// <summary>
    /// Held until Continue invokes it; the load sequence gets no other sign that this step is done.
    /// </summary>
    private Action? onCompleteCallback;

    /// <summary>
    /// The saved keys are built from data: a renamed building, or a gift moved to another level,
    /// counts as not yet seen.
    /// </summary>
    public static string SeenKey(BuildingSettings building) => $"BuildingUnlocked_{building.buildingName}";

    public static string SeenKey(TimelineGift gift) => $"TimelineGiftClaimed_Level_{gift.levelUnlockable}";

    public static string SeenKey(CardSettings hero) => $"HeroUnlocked_{hero.unitType}";

    /// <summary>It goes on blocking while it fades: a battle started in that time would take the gift with the menu.</summary>
    public void OnClaimButtonClicked()
    {
        // Stops a second tap from starting another fade and finishing the claim twice.
        canvasGroup.Interactable = false;
        canvasGroup.FadeTo(0, FadeTime).RealTime().OnComplete(FinishClaim);
    }

    protected override void OnActivate() => SceneLoadSequence.Subscribe(CheckIfNewReward, StepPriority);

    protected override void OnDeactivate() => SceneLoadSequence.Unsubscribe(CheckIfNewReward);

    /// <summary>
    /// True once per key, since asking also marks it. Call it last in a condition, when the pop-up
    /// is sure to be shown.
    /// </summary>
    private static bool SeeForTheFirstTime(string key)
    {
        if (ZHKPref.GetBool(key))
        {
            return false;
        }

        ZHKPref.SetBool(key, true);
        return true;
    }

    private void CheckIfNewReward(Action onComplete)
    {
        var (level, settings) = (GameManager.CurrentLevel, GameSettings.Instance);
        if (level == 1)
        {
            onComplete();
            return;
        }

        onCompleteCallback = onComplete;
        var hero = settings.cardsDataList.GetHeroUnlockedAt(level);
        // The hero joins the collection before a pop-up is chosen, so it is owned even when a
        // building or gift at the same level takes the pop-up.
        if (hero != null && !CollectionSaver.IsInCollection(hero.unitType))
        {
            CollectionSaver.AddCardToCollection(hero.unitType);
        }

        if (settings.buildingsDataList.GetDataAtLevel(level) is { } building && SeeForTheFirstTime(SeenKey(building)))
        {
            ShowUnlockPopUp("#TitleBuildingUnlocked#", LevelUnlock.BuildingAt(level)!);
        }
        else if (settings.timelineGiftsData.GetGiftAtLevel(level) is { } gift && !ZHKPref.GetBool(SeenKey(gift)))
        {
            // The gift's key is only read here and is set in FinishClaim after the grant, so a
            // game closed with the pop-up open offers the gift again.
            currentGiftToClaim = gift;
            ShowUnlockPopUp("#TitleRewardUnlocked#", LevelUnlock.GiftAt(level)!);
        }
        else if (hero != null && SeeForTheFirstTime(SeenKey(hero)))
        {
            ShowUnlockPopUp("#TitleHeroUnlocked#", LevelUnlock.HeroAt(level)!);
        }
        else
        {
            // The sequence must go on even when there is nothing to announce.
            Continue();
        }
    }

    private void ShowUnlockPopUp(string title, LevelUnlock unlock)
    {
        titleText.Value = Texts.Get(title, forceAllCaps: true);
        itemUnlockedImage.Sprite = unlock.Icon;
        descriptionText.Value = Texts.Get(unlock.Name, forceAllCaps: true);
        popUp.SetActive(true);
    }

    private void FinishClaim()
    {
        popUp.SetActive(false);
        if (currentGiftToClaim is { } gift)
        {
            currentGiftToClaim = null;
            gift.shopReward.Claim(gift.quantity, itemUnlockedImage.Rect);
            ZHKPref.SetBool(SeenKey(gift), true);
            SoundManager.Play("Reward");
        }

        // Both events are raised for buildings and heroes too, after any gift has been granted, so
        // listeners see the new stock.
        Claimed?.Invoke();
        ShopState.OnItemBought?.Invoke();
        Continue();
    }

    private void Continue()
    {
        var next = onCompleteCallback;
        // Cleared before the call, so that a callback which leads to a new check does not have its
        // own callback wiped.
        onCompleteCallback = null;
        next?.Invoke();
    }
}
