/*
 * Shows what a reroll costs and leads the player to a way of paying for it. RerollButtonClicked
 * hands an affordable reroll to GrabZoneManager, or else opens the panel, which pauses the game.
 * From there gems go through BuyInGemsButtonClicked and BuyGemsRealMoneyCallback, and a ticket or
 * video through RvRerollBuildings; both end in RerollAllBuildings and close the panel.
 * ShowRerollPrice redraws the button whenever prices, resources or merges change.
 */
namespace Larkspur.Game.Battle;

/// <summary>The reroll button, and the panel that offers gems, a ticket or a video when the tokens do not suffice.</summary>
public sealed class RerollBuildingsButtonController : Widget
{
    private const float GemRerollDelay = 0.2f;

    public KitButton rerollButton = null!;
    public SceneObject priceContainer = null!;
    public Text rerollPriceText = null!;
    public SceneObject freeContainer = null!;
    public Text freeCounterText = null!;

    public PopUp notEnoughTokensUI = null!;
    public Text popUpDescriptionText = null!;
    public KitButton buyInGemsButton = null!;
    public Text gemsPriceText = null!;
    public SceneObject rerollWithRVButton = null!;
    public Text rvRerollAmountText = null!;
    public SceneObject rvIcon = null!;
    public SceneObject skipItIcon = null!;

    /// <summary>Rerolls by video or ticket that this battle still allows.</summary>
    private int numberOfReroll;

    public static bool HasFreeReroll => PerksRessources.freeRerollsRemaining > 0;

    public static bool CanAffordReroll => HasFreeReroll || ResourceMethods.HasEnough(ResourceType.Tokens, General.RerollPrice);

    private static GeneralData General => GameSettings.Instance.generalData;

    /// <summary>
    /// Also governs the ticket, since the same button serves both; at 0 left it disappears.
    /// </summary>
    private bool OffersVideo => numberOfReroll > 0 && RVManager.CanShowRV;

    public void ShowRerollPrice()
    {
        priceContainer.SetActive(!HasFreeReroll);
        freeContainer.SetActive(HasFreeReroll);
        rerollPriceText.Value = $"{General.RerollPrice}";
        rerollPriceText.Color = CanAffordReroll ? Color.White : GameSettings.Instance.colorData.lockedTextPrice;
        freeCounterText.Value = $"×{PerksRessources.freeRerollsRemaining}";
    }

    public void ToggleInteractableButton(Button button, bool state) => button.Interactable = state;

    public void RerollButtonClicked()
    {
        if (CanAffordReroll)
        {
            // The row turns it on again once the new offers stand.
            rerollButton.Interactable = false;
            GrabZoneManager.Instance.BuyRerollBuildings();
        }
        else
        {
            SoundManager.Play("Refused");
            ToggleVisibilityNotEnoughTokensUI(true);
        }
    }

    /// <summary>The first level has no such panel.</summary>
    public void ToggleVisibilityNotEnoughTokensUI(bool shown)
    {
        // Returns before anything is paused or switched, so on the first level a refused click
        // only plays its sound.
        if (GameManager.CurrentLevel < 2)
        {
            return;
        }

        // Opening and closing both pass through here, which keeps the pause matched to the panel.
        GameManager.PauseTime(shown);
        notEnoughTokensUI.SetShown(shown);
        // Undoes the switch-off in BuyInGemsButtonClicked each time the panel opens.
        buyInGemsButton.Interactable = shown;
        rerollButton.Interactable = true;
        if (shown)
        {
            gemsPriceText.Value = $"{General.payInGemsRerollPrice}{InlineSprites.Gem}";
            SetDescriptionText();
            SetupRVButton();
        }
    }

    public void BuyInGemsButtonClicked()
    {
        Haptics.Play(Haptic.MediumImpact);
        if (!ResourceMethods.HasEnough(ResourceType.Gems, General.payInGemsRerollPrice))
        {
            buyInGemsButton.Interactable = false;
            // The panel stays open beneath the gem offer, which can finish the reroll through
            // BuyGemsRealMoneyCallback.
            BuyGemsRerollPopUpController.Instance.TogglePopUpVisibility(true);
            return;
        }

        // Switched off before paying, so a second tap cannot pay twice.
        buyInGemsButton.Interactable = false;
        Checkout.PayInBattle(Purchase.Reroll, BuyGemsRealMoneyCallback, Cost.Of(ResourceType.Gems, General.payInGemsRerollPrice));
    }

    /// <summary>
    /// Keeps the panel up, and the game paused, while bought gems fly in: nothing else on it may be chosen while the reroll is on
    /// its way.
    /// </summary>
    public void HoldPanelForReroll() => notEnoughTokensUI.Group.Interactable = false;

    /// <summary>Closes the panel and rerolls; the gems have been paid, here or in the gem offer.</summary>
    public void BuyGemsRealMoneyCallback()
    {
        HoldPanelForReroll();
        Tweens.After(GemRerollDelay, this, () =>
        {
            // Rerolls before the panel closes, so the old row is already gone when the game
            // resumes.
            GrabZoneManager.Instance.RerollAllBuildings();
            ToggleVisibilityNotEnoughTokensUI(false);
        });
    }

    public void RvRerollBuildings()
    {
        if (RVManager.HasTicket)
        {
            Checkout.PayInBattle(Purchase.Reroll, GrabZoneManager.Instance.RerollAllBuildings, Cost.Of(ResourceType.SkipIt, 1));
        }
        else if (!RVManager.RequestRewardedAd(RVType.RerollBuildingsRV, GrabZoneManager.Instance.RerollAllBuildings))
        {
            // A refused request costs nothing: the count stays and the panel remains open for
            // another choice.
            return;
        }

        // Tickets and videos draw on the same allowance.
        numberOfReroll--;
        ToggleVisibilityNotEnoughTokensUI(false);
    }

    /// <summary>
    /// Read once at creation, so switching the widget off and on does not refill the allowance.
    /// </summary>
    protected override void OnCreate() => numberOfReroll = General.numberOfReroll;

    protected override void OnActivate()
    {
        BuildingsManager.OnBuildingMerged += ShowRerollPrice;
        GeneralData.OnPriceUpdated += ShowRerollPrice;
        ResourceMethods.Update += ShowRerollPrice;
        // Catches up with changes made while the widget was inactive and not subscribed.
        ShowRerollPrice();
    }

    protected override void OnDeactivate()
    {
        BuildingsManager.OnBuildingMerged -= ShowRerollPrice;
        GeneralData.OnPriceUpdated -= ShowRerollPrice;
        ResourceMethods.Update -= ShowRerollPrice;
    }

    private void SetDescriptionText() =>
        popUpDescriptionText.Value = $"{Texts.Get("#RerollUsing#")} {InlineSprites.Gem}{(OffersVideo ? $" / {InlineSprites.Video}" : "")}";

    private void SetupRVButton()
    {
        rerollWithRVButton.SetActive(OffersVideo);
        rvIcon.SetActive(!RVManager.HasTicket);
        skipItIcon.SetActive(RVManager.HasTicket);
        // Left out of allowed: with 3 allowed and one used it reads 2/3.
        rvRerollAmountText.Value = $"{numberOfReroll}/{General.numberOfReroll}";
    }
}
