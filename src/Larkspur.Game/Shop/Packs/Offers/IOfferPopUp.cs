namespace Larkspur.Game.Shop;

/// <summary>What the pop-ups of all special offers have in common.</summary>
public interface IOfferPopUp
{
    /// <summary>The remote value that holds the catalogue id of the offer's reward.</summary>
    string RemoteKey { get; set; }

    OfferPanels Panels { get; }

    /// <summary>The menu has opened the offer by itself, and waits for it to be closed.</summary>
    bool IsUnasked { get; }

    void OnCloseButtonClicked();

    void CloseAfter(float seconds);

    void OnConfirmationClosed();

    void SetVisualsSuccessPopUp(List<GearData> gears, IReadOnlyDictionary<ResourceType, int> blueprints);
}
