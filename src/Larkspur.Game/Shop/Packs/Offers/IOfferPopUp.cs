namespace Larkspur.Game.Shop;

/// <summary>What the pop-ups of all special offers have in common.</summary>
public interface IOfferPopUp
{
    /// <summary>The remote value that holds the catalogue id of the offer's reward.</summary>
    string RemoteKey { get; set; }

    OfferPanels Panels { get; }

    void OnCloseButtonClicked();

    void ToggleConfirmation(bool state);
}
