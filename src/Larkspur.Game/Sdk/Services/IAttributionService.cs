namespace Larkspur.Game.Sdk;

/// <summary>Tells where the player came from, and hears what the player was worth.</summary>
public interface IAttributionService
{
    /// <summary>The name under which the service knows the revenue of our ads.</summary>
    string MediationRevenueSource { get; }

    bool HasMeasurementConsent { get; set; }

    void Start(AttributionSetup setup);

    /// <summary>Attaches a value to everything that the service sends from now on.</summary>
    void AddSessionParameter(string name, string value);

    void RefreshAttribution();

    void TrackEvent(AttributionEvent happening);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackPartnerSharing(bool enabled, string partner, IReadOnlyList<(string Name, string Value)> options);
}
