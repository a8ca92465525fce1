/*
 * Shows the upgrade price of one card and passes clicks on to the card or to the payment. MoveTo
 * has to come first, because both click handlers use the card that it stores. A paid upgrade
 * redraws the panel, while a failed one in gems hides it.
 */
namespace Larkspur.Game.Meta;

/// <summary>A small panel that picks or upgrades one card. The page holds it, but has had no use for it since the stats window.</summary>
public sealed class OptionSelectorController : Component
{
    public SceneObject visual = null!;
    public Button upgradeButton = null!;
    public Text upgradeText = null!;
    public Text upgradePriceText = null!;
    public Button pickButton = null!;

    private CardController card = null!;
    private Price priceUpgrade;

    public void MoveTo(CardController target)
    {
        // Must be set before the buttons are drawn, since SetButtonsVisual asks this card whether
        // it can be upgraded.
        card = target;
        SetButtonsVisual(target.cardSettings);
        ToggleVisual(true);
    }

    public void ToggleVisual(bool show) => visual.SetActive(show);

    public void OnPickButtonClicked()
    {
        ToggleVisual(false);
        card.OnClicked();
    }

    public void OnUpgradeButtonClicked()
    {
        // The grant works on this copy, so it still levels the same card if MoveTo has changed the
        // field by then.
        var (settings, price) = (card.cardSettings, priceUpgrade);
        if (price.TryPay(Purchase.CardLevel, () => CollectionSaver.LevelUpCard(settings)))
        {
            SetButtonsVisual(settings);
        }
        else if (priceUpgrade.IsInGems)
        {
            ToggleVisual(false);
        }
    }

    private void SetButtonsVisual(CardSettings settings)
    {
        priceUpgrade = Price.AtInitialRatio(settings.GetUpgradePrice());
        priceUpgrade.Show(upgradePriceText, upgradeText);
        pickButton.Interactable = CollectionSaver.IsInCollection(settings.unitType);
        upgradeButton.Interactable = pickButton.Interactable && card.IsUpgradable();
    }
}
