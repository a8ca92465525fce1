/*
 * Writes attribution calls to the usage log. Start opens the gate that Write checks together with
 * the measurement consent; a call made before it, or without consent, is dropped and not kept for
 * later. Session parameters are collected regardless of that gate and follow the call's own
 * details on each line written after they were added.
 */
using System.Globalization;

namespace Larkspur.Game.Sdk;

/// <summary>Knows of no campaigns: it reports every player as organic, once, on the first launch.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    /// <summary>
    /// Adding a name twice keeps both pairs, and both are written.
    /// </summary>
    private readonly List<(string Name, string Value)> sessionParameters = [];
    private bool isStarted;

    public string MediationRevenueSource => "house_ads";

    public bool HasMeasurementConsent { get; set; } = true;

    public void Start(AttributionSetup setup)
    {
        isStarted = true;
        Write("start " + setup.Environment);
        if (QuorvelSDK.IsFirstConnection)
        {
            var source = new QVAttributionInfo.Builder().SetNetwork("Organic").Build();
            // Goes through MainThread.After, so the handler is not run from inside Start. Consent
            // plays no part here: it only holds back the log lines.
            MainThread.After(Task.CompletedTask, () => setup.OnAttributionChanged(source));
        }
    }

    public void AddSessionParameter(string name, string value) => sessionParameters.Add((name, value));

    public void RefreshAttribution() => Write("refresh");

    public void TrackEvent(AttributionEvent happening) => Write("event " + happening.Name, happening.CallbackParameters);

    public void TrackAdRevenue(AdRevenue revenue) => Write(
        "revenue " + revenue.Source,
        (revenue.Currency, revenue.Revenue.ToString(CultureInfo.InvariantCulture)),
        ("network", revenue.Network),
        ("unit", revenue.Unit),
        ("placement", revenue.Placement));

    public void TrackPartnerSharing(bool enabled, string partner, IReadOnlyList<(string Name, string Value)> options) =>
        Write("sharing " + enabled, options);

    private void Write(string what, params IEnumerable<(string Name, string Value)> details)
    {
        if (isStarted && HasMeasurementConsent)
        {
            UsageLog.Write("attribution", what, details.Concat(sessionParameters));
        }
    }
}
