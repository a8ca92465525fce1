/*
 * Sends ad revenue to the attribution service twice over: once per impression as it is, and once
 * as a sum adjusted by remote values. AddRemoteDefaults has to run before the values are read, and
 * UpdateRemoteConfValues before any sum can go out. TrackRevenue then takes each impression,
 * reports it and adds it to the running count and sum, which start again after every aggregated
 * report.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Reports each impression's revenue, and every so many impressions their sum.</summary>
internal sealed class AdRevenueReporter(QVModule module)
{
    private const string RC_REV_EVENT_FREQ = "RevenueEventFrequency";
    private const string RC_REV_AMOUNT_MULT = "RevenueAmountMultiplier";
    private const string RC_REV_AMOUNT_INCR = "RevenueAmountIncrementer";
    private const string Aggregated = "aggregated";
    /// <summary>
    /// The remote incrementer is counted in these units: 250 adds 0.0025 dollars to a sum.
    /// </summary>
    private const double IncrementerUnitsPerDollar = 100000;

    /// <summary>
    /// Count and sum cover the impressions since the last aggregated report and must be reset
    /// together.
    /// </summary>
    private int _revenueEventCounter;
    private double _revenuAmountCounter;
    private int _revenueEventFrequency;
    private double _revenueAmountMultiplier;
    private double _revenueAmountIncrementer;

    /// <summary>
    /// With these defaults each impression is followed at once by an aggregated report of the same
    /// amount.
    /// </summary>
    public static void AddRemoteDefaults() =>
        QVRemoteConfig.AddDefaultValues(new() { [RC_REV_EVENT_FREQ] = 1, [RC_REV_AMOUNT_MULT] = 1, [RC_REV_AMOUNT_INCR] = 0 });

    /// <summary>
    /// Reads the values whatever the outcome of the fetch, so the defaults serve if nothing
    /// arrived.
    /// </summary>
    public void UpdateRemoteConfValues(bool fetched)
    {
        _revenueEventFrequency = QVRemoteConfig.GetIntValue(RC_REV_EVENT_FREQ);
        _revenueAmountMultiplier = QVRemoteConfig.GetDoubleValue(RC_REV_AMOUNT_MULT);
        _revenueAmountIncrementer = QVRemoteConfig.GetDoubleValue(RC_REV_AMOUNT_INCR);
    }

    /// <summary>
    /// With a frequency of 3, a multiplier of 1 and no incrementer, revenues of 0.01, 0.02 and 0.03
    /// give three single reports and then one of 0.06. Impressions before the values are read are
    /// reported singly and count towards the first sum.
    /// </summary>
    public void TrackRevenue(QVAdInfo ad)
    {
        _revenueEventCounter++;
        _revenuAmountCounter += ad.Revenue;
        var simple = SendSimpleRevenueEvent(ad);

        // The frequency is 0 until the remote values are read, and the counter may be past it by then.
        if (_revenueEventFrequency > 0 && _revenueEventCounter >= _revenueEventFrequency)
        {
            SendAggregatedRevenueEvent(simple);
            _revenueEventCounter = 0;
            _revenuAmountCounter = 0;
        }
    }

    private static AdRevenue SendSimpleRevenueEvent(QVAdInfo ad)
    {
        var service = SdkServices.Attribution;
        var report = new AdRevenue(service.MediationRevenueSource, ad.Revenue, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement);
        service.TrackAdRevenue(report);
        return report;
    }

    private void SendAggregatedRevenueEvent(AdRevenue last)
    {
        // The multiplier scales the sum, while the incrementer is added once per report: 2 * 0.03
        // + 500 / 100000 = 0.065.
        var revenue = _revenueAmountMultiplier * _revenuAmountCounter + _revenueAmountIncrementer / IncrementerUnitsPerDollar;
        // Under the default values the report keeps the last ad's network, unit and placement.
        // With a frequency of 5, say, the sum spans several ads, so all three read "aggregated".
        var standsForOneAd = _revenueEventFrequency == 1 && (int)_revenueAmountMultiplier == 1 && (int)_revenueAmountIncrementer == 0;
        var report = standsForOneAd ? last : last with { Network = Aggregated, Unit = Aggregated, Placement = Aggregated };
        // The suffix on the source tells the sums from the single reports, which already contain
        // the same revenue.
        SdkServices.Attribution.TrackAdRevenue(report with { Source = last.Source + "_aggregated", Revenue = revenue });
        module.Log($"TRACK EVENT : - frequency : {_revenueEventFrequency} - multiplier : {_revenueAmountMultiplier}"
            + $" - incrementer : {_revenueAmountIncrementer} - aggregate revenue : {_revenuAmountCounter}Final revenue {revenue}");
    }
}
